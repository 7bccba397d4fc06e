namespace Quindle.Playtest.Driving;

/// <summary>Finds the tool's bots, tours and exhibitions, so that adding one is adding a file.</summary>
static class Discovery
{
    /// <summary>A new one of each class of that kind.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
