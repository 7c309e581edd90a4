namespace VelvetChair.Game.Feedback;

/// <summary>One stored on/off switch and the pair of snapshots that apply it.</summary>
internal sealed class SoundSwitch
{
    private readonly PrefsIntStorage<string> _storage = new();
    private readonly string _disabledItem;
    private readonly string _mute;
    private readonly string _unmute;

    public SoundSwitch(string disabledItem, string mute, string unmute)
    {
        (_disabledItem, _mute, _unmute) = (disabledItem, mute, unmute);

        // At once: a player who switched the music off must not hear it while the game loads.
        if (!IsOn)
            PlaySnapshot();
    }

    public bool IsOn
    {
        get => _storage[_disabledItem] == 0;
        set => _storage[_disabledItem] = value ? 0 : 1;
    }

    public void PlaySnapshot() => Sounds.PlayOneShot(IsOn ? _unmute : _mute);
}
