namespace VelvetChair.Engine.Assets;

/// <summary>A type that content files write as one piece of text. Throw a <see cref="FormatException"/> to refuse it.</summary>
public interface IFromText<out TSelf>
{
    static abstract TSelf FromText(string text);
}
