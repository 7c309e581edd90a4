namespace VelvetChair.Engine.Animation;

/// <summary>A clip ready to play.</summary>
internal sealed record Motion(float Length, bool Loops, Curve[] Curves);
