namespace VelvetChair.Engine.Graphics;

/// <summary>
/// Takes one place in the drawing order for all that is below its node. Members sort by their order, then as they are listed.
/// </summary>
public sealed class SortingGroup : Drawable
{
    private readonly DrawList _members = new(byHeight: false);

    /// <summary>
    /// Multiplies every member's colour. Its alpha fades the group as one picture, so no member shows through another.
    /// </summary>
    public Color Tint { get; set; } = Color.White;

    public float Opacity
    {
        get => Tint.A;
        set => Tint = Tint with { A = value };
    }

    public bool Grey { get; set; }

    /// <summary>An outline round the whole group, or null.</summary>
    public Glow? Glow { get; set; }

    public override bool DrawsChildren => true;

    public override void Draw(Painter painter)
    {
        var opacity = painter.Opacity * Opacity;
        if (opacity <= 0)
            return;

        _members.Clear();
        _members.Gather(Node, this);
        _members.Sort();
        painter.Tint *= Tint with { A = 1 };
        painter.Grey |= Grey;
        if (opacity >= 1)
        {
            DrawMembers(painter);
            return;
        }

        painter.Opacity = 1;
        painter.DrawAsOne(this, static (group, target) => group.DrawMembers(target), opacity);
    }

    private void DrawMembers(Painter painter)
    {
        if (Glow is { } glow && painter.Aura is null)
        {
            painter.Aura = glow.HaloAura;
            _members.Draw(painter);
            painter.Aura = glow.LineAura;
            _members.Draw(painter);
            painter.Aura = null;
        }

        _members.Draw(painter);
    }
}
