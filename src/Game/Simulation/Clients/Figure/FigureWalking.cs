namespace VelvetChair.Game.Simulation;

/// <summary>The way in which every figure tells its animator where it is going.</summary>
internal static class FigureWalking
{
    private const float SmallestStep = 0.00001f;

    /// <summary>Moves the figure, and sets "x" and "y" to the direction of that step.</summary>
    public static void Walk(this Animator animator, Node figure, Vector2 position)
    {
        var step = position - figure.Position;
        var direction = step.Length() > SmallestStep ? Vector2.Normalize(step) : Vector2.Zero;
        figure.Position = position;
        animator.SetFloat("x", direction.X);
        animator.SetFloat("y", direction.Y);
    }
}
