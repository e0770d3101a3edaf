namespace Brawlix.Workbench;

/// <summary>Finds tools and gallery pages, so that adding one is adding one file.</summary>
static class Discovery
{
    public static IEnumerable<T> All<T>() =>
        typeof(T)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
