namespace VelvetChair.Game.Tests;

/// <summary>How a wrapped text came out on screen.</summary>
internal static class Wrapping
{
    /// <summary>A last word alone on its line reads as an afterthought: the line above should take it, or the words be changed.</summary>
    public static bool EndsWithAWordAlone(Label label)
    {
        var lastSpace = label.Text.LastIndexOf(' ');
        if (label.Block.LineCount < 2 || lastSpace < 0)
            return false;
        // Plainly wrapped at the width that the lines came to, the text breaks where it broke.
        var block = label.Block;
        var plain = label.Style with { Size = block.FontSize, MinSize = 0, Balanced = false };
        return TextBlock.Layout(label.Text[..lastSpace], plain, new Vector2(block.Size.X, float.PositiveInfinity)).LineCount < block.LineCount;
    }
}
