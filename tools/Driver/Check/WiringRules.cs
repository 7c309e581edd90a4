using System.Reflection;
using static VelvetChair.Driver.Checking;

namespace VelvetChair.Driver;

/// <summary>
/// A screen is handed every part that it cannot do without, and has its place in the order of screens. Otherwise the first
/// click on the part throws, or the screen is drawn behind all others.
/// </summary>
internal sealed class WiringRules : IContentRule
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    private readonly NullabilityInfoContext _nullability = new();

    public IEnumerable<ContentFault> Faults() =>
        from path in Catalog.Paths
        from fault in Caught(() => FaultsOf(Prefabs.Build(path)))
        select fault.Place is null ? fault with { Cause = $"template '{path}': {fault.Cause}" } : fault;

    // Figures and stations find some parts for themselves when they come to life; a screen is handed all of them.
    private IEnumerable<ContentFault> FaultsOf(Node built) =>
        built.GetInChildren<BaseScreen>() is null ? [] : PartsOf(built);

    private IEnumerable<ContentFault> PartsOf(Node built)
    {
        foreach (var component in built.GetAllInChildren<Component>().Where(IsGameBehaviour))
        {
            if (component is BaseScreen screen && !ScreenOrder.Contains(screen.screenId))
                yield return new ContentFault(null, $"screen {screen.screenId} has no place in the order of screens");

            foreach (var field in component.GetType().GetFields(PublicInstance).Where(IsRequired))
            {
                var value = field.GetValue(component);
                if (value is null || (value is Array array && array.Cast<object?>().Contains(null)))
                    yield return new ContentFault(null, $"{component.GetType().Name}.{field.Name} is not wired");
            }
        }
    }

    private static bool IsGameBehaviour(Component component) =>
        component.GetType().Assembly == typeof(BaseScreen).Assembly;

    // A part that may be missing is declared nullable; plain values and texts are not parts.
    private bool IsRequired(FieldInfo field) =>
        !field.FieldType.IsValueType
        && field.FieldType != typeof(string)
        && _nullability.Create(field).WriteState == NullabilityState.NotNull;
}
