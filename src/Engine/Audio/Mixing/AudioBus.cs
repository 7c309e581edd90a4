namespace VelvetChair.Engine.Audio;

/// <summary>The outputs that are muted separately.</summary>
public enum AudioBus
{
    Effects,
    Music,
}
