/*
 * Builds the short effects shown over the game: two animated marks and the coins that fly to a
 * counter. Mark makes the puppet for both marks, which differ only in name and component. Sparkles
 * is a shared recipe that returns a new particle system at each call, so a caller can adjust its
 * own without touching another's.
 */
using static VelvetChair.Templates.Scenery;

namespace VelvetChair.Templates;

/// <summary>The effects that the <see cref="EffectsManager"/> plays.</summary>
internal static class PooledEffects
{
    /// <summary>
    /// Above the order bubbles, which use 20, and the figures on the floor, which use 6.
    /// </summary>
    private const int MarkOrder = 22;

    /// <summary>In front of the screens, whose counters the coins fly to.</summary>
    private const int CoinsOrder = 4000;

    /// <summary>
    /// Neither a burst nor a rate is set and it does not play on enable, so a caller has to choose
    /// the amount and start it.
    /// </summary>
    public static ParticleSystem Sparkles(int order) => new()
    {
        SortingOrder = order,
        Sprites = [EffectSprite("sparkle")],
        Colors = [Color.White, Color.Hex(0xFFE685), Color.Hex(0xFFC53D)],
        PlayOnEnable = false,
        Unscaled = true,
        Life = (0.4f, 0.7f),
        Speed = (20, 70),
        Size = (0.7f, 1.5f),
        Spin = (-120, 120),
    };

    [Template("Prefabs/Effects/AngryCloud")]
    private static AngryCloudEffect AngryCloud()
    {
        var cloud = Mark("AngryCloud");
        return new Node().Containing(cloud.Node).Add(new AngryCloudEffect { skeletonAnimation = cloud });
    }

    [Template("Prefabs/Effects/RedCancel")]
    private static RedCancelEffect RedCancel()
    {
        var mark = Mark("Refusal");
        return new Node().Containing(mark.Node).Add(new RedCancelEffect { skeletonAnimation = mark });
    }

    [Template("Prefabs/Effects/CoinsToCounter")]
    private static CoinsToCounterEffect CoinsToCounter()
    {
        var burst = Sparkles(CoinsOrder);
        (burst.Burst, burst.Speed, burst.Drag) = (16, (160, 320), 3);
        // Three of the four sprites are coins, so that sparkles stay the exception. Size falls
        // slowly at first and then faster: the factor is 1 at age 0, 0.85 at 0.5 and 0.4 at 1.
        var trail = new ParticleSystem
        {
            SortingOrder = CoinsOrder,
            Sprites = [EffectSprite("coin"), EffectSprite("coin"), EffectSprite("coin"), EffectSprite("sparkle")],
            PlayOnEnable = false,
            Unscaled = true,
            Burst = 8,
            Rate = 40,
            Area = new Vector2(30, 20),
            Life = (0.45f, 0.7f),
            Speed = (140, 420),
            Drag = 3,
            Direction = (35, 125),
            Size = (1, 1.45f),
            Spin = (-240, 240),
            SizeOverLife = static age => 1 - age * age * 0.6f,
        };
        // The trail has a node of its own, apart from the burst, because the effect receives that
        // node as particlesParent and can move it alone.
        var swinging = new Node("Trail").With(trail);
        return new Node().Containing(swinging, new Node("Burst").With(burst))
            .Add(new CoinsToCounterEffect { particlesParent = swinging, trail = trail, explosion = burst });
    }

    /// <summary>
    /// The name serves twice, as the node's name and as the puppet's path, so it must match an
    /// entry in Puppets/Effects.
    /// </summary>
    private static Puppet Mark(string name) => new Node(name).Add(new Puppet($"Puppets/Effects/{name}") { SortingOrder = MarkOrder });
}
