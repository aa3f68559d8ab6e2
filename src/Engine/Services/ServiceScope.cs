namespace BubbleForest.Engine.Services;

/// <summary>A service lent to the registry for a while (<see cref="ServiceRegistry.AddScoped{T}"/>).</summary>
public sealed class ServiceScope<T> : IDisposable where T : class
{
    private readonly ServiceRegistry registry;
    private bool ended;

    internal ServiceScope(ServiceRegistry registry, T service, T? previous)
    {
        this.registry = registry;
        Service = service;
        Previous = previous;
    }

    public T Service { get; }

    /// <summary>What was registered before the scope began, or null.</summary>
    public T? Previous { get; }

    /// <summary>Gives the registry back what it had before, if the lent service is still the one registered.</summary>
    public void Dispose()
    {
        if (ended)
        {
            return;
        }
        ended = true;
        if (!ReferenceEquals(registry.Find<T>(), Service))
        {
            return;
        }
        if (Previous is null)
        {
            registry.Remove<T>();
        }
        else
        {
            registry.Add(Previous);
        }
    }
}
