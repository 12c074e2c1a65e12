using System.Reflection;

namespace Pelmar;

/// <summary>Finds modules and services by their interface and creates them.</summary>
public static class PGenerics
{
    /// <summary>A component is taken from the host object, or added to it; anything else is made anew.</summary>
    public static object GetInstance(Type type) =>
        (type.IsAssignableTo(typeof(Component)) ? PGameObj.AddIfNotExist(type) : Activator.CreateInstance(type))
        ?? throw new PSdkException("Failed to created instance of type: " + type.Name);

    /// <summary>One of every <typeparamref name="T"/> that can be created without arguments.</summary>
    public static List<T> GetInstances<T>() =>
    [
        .. AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => CanSee(assembly, typeof(T).Assembly))
            .SelectMany(assembly => assembly.GetTypes().OrderBy(type => type.MetadataToken))
            .Where(type => type.IsAssignableTo(typeof(T)) && type.GetConstructor(Type.EmptyTypes) is not null)
            .Select(TryCreate)
            .OfType<T>(),
    ];

    // Listing the types of every loaded library would cost many frames.
    static bool CanSee(Assembly assembly, Assembly other) =>
        assembly == other || assembly.GetReferencedAssemblies().Any(name => name.FullName == other.FullName);

    static object? TryCreate(Type type)
    {
        try
        {
            return GetInstance(type);
        }
        catch (Exception failure)
        {
            CoreLogger.Instance.Warning($"{type.Name} is skipped: {failure.Message}");
            return null;
        }
    }
}
