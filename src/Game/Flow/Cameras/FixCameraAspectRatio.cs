namespace VelvetChair.Game.Flow;

/// <summary>Makes a camera show twice <paramref name="ratio"/> units across, whatever the window's shape.</summary>
public sealed class FixCameraAspectRatio(Camera camera, double ratio) : Component
{
    protected override void OnEnable() =>
        camera.OrthographicSize = (float)((double)Viewport.PixelSize.Y / Viewport.PixelSize.X * ratio);
}
