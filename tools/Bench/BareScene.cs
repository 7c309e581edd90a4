/*
 * Builds a plain scene whose frame cost the salons are compared with. Build needs an active scene
 * and adds everything to its root; after that only the Sway components change anything, one for
 * each moving sprite.
 */
namespace VelvetChair.Tools;

/// <summary>The yardstick for the game's own frames: a full-screen background, 250 moving sprites and 40 labels.</summary>
internal static class BareScene
{
    private static readonly TextStyle Title =
        new() { Size = 44, Weight = FontWeight.ExtraBold, Outline = 0.2f, Drop = 0.07f, OutlineColor = Color.Hex(0x82214E) };

    public static void Build()
    {
        var background = Sprites.All("Atlases/Backgrounds")[0];
        var icons = Sprites.All("Sprites/Icons");
        var root = Scene.Active.Root;
        // Moves the sprite back by its centre, turned from pixels into units, so that it is
        // centred on the origin.
        root.AddChild(new Node { LocalPosition = -background.Bounds.Center / Viewport.PixelsPerUnit }
            .With(new SpriteRenderer { Sprite = background, SortingOrder = -1 }));
        for (var i = 0; i < 250; i++)
        {
            // Whole-number division gives 25 columns and 10 rows, from (-8.9, -4.5) to (8.86,
            // 4.5).
            var home = new Vector2(i % 25 * 0.74f - 8.9f, i / 25 * 1f - 4.5f);
            root.AddChild(new Node().With(new SpriteRenderer { Sprite = icons[i % icons.Length] }, new Sway(home, phase: i)));
        }

        var canvas = root.AddChild(Canvas.Create(sortingOrder: 1));
        for (var i = 0; i < 40; i++)
        {
            // Eight columns and five rows, from (-770, -400) to (770, 400).
            var place = new RectNode { Size = new Vector2(220, 60), LocalPosition = new Vector2(i % 8 * 220 - 770, i / 8 * 200 - 400) };
            canvas.AddChild(place.With(new Label { Text = $"Label {i}", Style = Title }));
        }
    }

    private sealed class Sway(Vector2 home, float phase) : Component
    {
        protected override void OnFrame()
        {
            // Depends only on the time and the phase, so equal clocks give equal frames.
            var swing = MathF.Sin((float)Time.Now * 2 + phase);
            Node.LocalPosition = home + new Vector2(0, swing * 0.2f);
            Node.LocalRotation = swing * 10;
        }
    }
}
