namespace Quarlton.Core;

/// <summary>Marks an object that lives for the whole process and is reached through <see cref="Services"/>.</summary>
public interface IService;

/// <summary>The service locator: one slot for each type, filled once by the bootstrap.</summary>
public static class Services
{
    public static void Register<T>(T service) where T : class, IService => ServiceContainer<T>.Service = service;

    /// <summary>The service, or null before the bootstrap has registered it.</summary>
    public static T? Get<T>() where T : class, IService => ServiceContainer<T>.Service;

    /// <summary>For code that only runs after the bootstrap.</summary>
    public static T Require<T>() where T : class, IService =>
        Get<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not registered yet.");

    private static class ServiceContainer<T>
    {
        public static T? Service;
    }
}
