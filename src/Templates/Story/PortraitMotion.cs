namespace VelvetChair.Templates;

/// <summary>Keeps a portrait alive: it breathes, and leans in and nods when its character speaks.</summary>
internal sealed class PortraitMotion(Image picture, float phase) : Component
{
    private const float NodSeconds = 0.7f;
    private const float SpeakingScale = 1.05f;

    private bool _isSpeaking;
    private float _nodLeft;
    private float _breath = phase;
    private float _scale = 1;

    public Image Picture => picture;

    protected override void OnCreate() => Broker.Receive<LineMessage>().Subscribe(OnLine).AddTo(this);

    protected override void OnLateFrame()
    {
        var seconds = Time.UnscaledDelta;
        _breath += seconds * 2;
        _nodLeft = MathF.Max(0, _nodLeft - seconds / NodSeconds);
        _scale = float.Lerp(_isSpeaking ? SpeakingScale : 1, _scale, MathF.Exp(-12 * seconds));

        var stretch = 0.006f * MathF.Sin(_breath) + 0.025f * _nodLeft * MathF.Sin(_nodLeft * 2 * MathF.Tau);
        Node.LocalScale = _scale * new Vector2(1 - stretch / 3, 1 + stretch);
    }

    // "Theo_happy" is a portrait of whoever the plate "Character.Theo" names.
    private void OnLine(LineMessage line)
    {
        _isSpeaking = picture.Sprite is { } face && StagedLine.Of(line).NameKey == $"Character.{face.Name.Split('_')[0]}";
        _nodLeft = _isSpeaking ? 1 : 0;
    }
}
