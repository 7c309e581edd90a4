/*
 * Keeps one list per phase and enters a component only where its type overrides the callback. A
 * component adds itself whenever it starts running, and the frame step then runs the phases in
 * turn. Stopping removes nothing at once: the next pass over a list drops the entry. The
 * component's ListedPhases mirrors its entries, so switching it off and on between passes adds no
 * duplicate.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace VelvetChair.Engine.Scenes;

[Flags]
internal enum FramePhase { First = 1, Frame = 2, Animate = 4, Late = 8, Layout = 16 }

/// <summary>Calls running components in each phase of a frame, in the order in which they were enabled.</summary>
internal sealed class ComponentScheduler
{
    private const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;

    private static readonly (FramePhase Phase, string Method)[] Callbacks =
    [
        (FramePhase.Frame, "OnFrame"),
        (FramePhase.Animate, "OnAnimate"),
        (FramePhase.Late, "OnLateFrame"),
        (FramePhase.Layout, "OnLayout"),
    ];

    private static readonly ConcurrentDictionary<Type, FramePhase> PhasesByType = new();

    private readonly List<Component>[] _lists = [[], [], [], [], []];

    public void Add(Component component)
    {
        var wanted = PhasesByType.GetOrAdd(component.GetType(), OverriddenPhases) | (component.HasStarted ? 0 : FramePhase.First);
        for (var phase = FramePhase.First; phase <= FramePhase.Layout; phase = (FramePhase)((int)phase << 1))
        {
            // With wanted 3 and listed 2, only phase 1 is added.
            if ((wanted & ~component.ListedPhases & phase) != 0)
                ListOf(phase).Add(component);
        }
        component.ListedPhases |= wanted;
    }

    public void RunFirstFrames()
    {
        var waiting = ListOf(FramePhase.First);
        // The count is read anew each turn, since a callback may enable components that join this
        // list and get their first frame in this same pass.
        for (var i = 0; i < waiting.Count; i++)
        {
            waiting[i].ListedPhases &= ~FramePhase.First;
            if (waiting[i].IsRunning)
                Call(waiting[i], FramePhase.First);
        }
        waiting.Clear();
    }

    public void Run(FramePhase phase)
    {
        var list = ListOf(phase);
        // Compacts in place and keeps the order: if the second of three has stopped, the third
        // moves to index 1 and the tail is cut.
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedPhases &= ~phase;
                continue;
            }

            list[kept++] = component;
            // One enabled since the last first-frame pass stays listed but waits, so OnFirstFrame
            // precedes its other frame callbacks.
            if (component.HasStarted)
                Call(component, phase);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    private static void Call(Component component, FramePhase phase) =>
        Log.Guard((component, phase), static call => call.component.Run(call.phase));

    // Most components need none of the per-frame callbacks, and then cost nothing per frame.
    private static FramePhase OverriddenPhases(Type type) => Callbacks
        .Where(callback => type.GetMethod(callback.Method, Protected, [])!.DeclaringType != typeof(Component))
        .Aggregate((FramePhase)0, (phases, callback) => phases | callback.Phase);

    /// <summary>
    /// Each phase is a single bit, so 1 gives index 0 and 16 gives index 4.
    /// </summary>
    private List<Component> ListOf(FramePhase phase) => _lists[BitOperations.Log2((uint)phase)];
}
