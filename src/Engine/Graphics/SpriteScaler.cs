namespace VelvetChair.Engine.Graphics;

/// <summary>Makes a sprite one unit wide as wide as the window.</summary>
public sealed class SpriteScaler : Component
{
    protected override void OnFirstFrame() => Node.LocalScale = new Vector2(ScreenSize.GetScreenToWorldWidth);
}
