namespace VelvetChair.Engine.Ui;

/// <summary>The sides of a rectangle that follow its content.</summary>
[Flags]
public enum Fit { None = 0, Width = 1, Height = 2, Both = Width | Height }

public static class Fitting
{
    /// <summary>The size that takes the fitted sides from the content and keeps the others.</summary>
    public static Vector2 Apply(this Fit fit, Vector2 own, Vector2 content) =>
        new((fit & Fit.Width) != 0 ? content.X : own.X, (fit & Fit.Height) != 0 ? content.Y : own.Y);
}
