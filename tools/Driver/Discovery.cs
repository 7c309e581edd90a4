namespace VelvetChair.Driver;

/// <summary>Finds the rules and sections beside a kind of them, so that adding one takes a single file.</summary>
public static class Discovery
{
    public static IEnumerable<T> All<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
