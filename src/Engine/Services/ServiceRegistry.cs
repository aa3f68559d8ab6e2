namespace BubbleForest.Engine.Services;

/// <summary>
/// The services of one running game, one per type: registered at start-up by the host (the window, a headless
/// run, a test), made on first use for those that need nothing from outside, or lent for a while by a scene
/// (<see cref="AddScoped{T}"/>). Everything that outlives a scene but belongs to one game lives here, so two
/// games in one process share nothing. The game's own threads (the ad host, background saves) may ask too.
/// </summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> services = [];
    private readonly Lock gate = new();

    /// <summary>Registers <paramref name="service"/> as the game's <typeparamref name="T"/>, in place of any before.</summary>
    public void Add<T>(T service) where T : class
    {
        lock (gate)
        {
            services[typeof(T)] = service;
        }
    }

    /// <summary>The game's <typeparamref name="T"/>; throws when none was registered.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered with this runtime.");

    /// <summary>The game's <typeparamref name="T"/>, or null when none was registered.</summary>
    public T? Find<T>() where T : class
    {
        lock (gate)
        {
            return services.TryGetValue(typeof(T), out var service) ? (T)service : null;
        }
    }

    /// <summary>The game's <typeparamref name="T"/>, made by <paramref name="make"/> the first time it is asked for.</summary>
    public T GetOrAdd<T>(Func<T> make) where T : class
    {
        if (Find<T>() is { } found)
        {
            return found;
        }
        var made = make();
        lock (gate)
        {
            // Making it may have registered one already (a constructor that reaches for itself, another thread):
            // that one stays.
            if (services.TryGetValue(typeof(T), out var registered))
            {
                return (T)registered;
            }
            services[typeof(T)] = made;
            return made;
        }
    }

    /// <summary>Forgets the game's <typeparamref name="T"/>.</summary>
    public void Remove<T>() where T : class
    {
        lock (gate)
        {
            services.Remove(typeof(T));
        }
    }

    /// <summary>
    /// Lends <paramref name="service"/> as the game's <typeparamref name="T"/> until the scope is ended (a scene's
    /// component ends it as it is destroyed); then the one before comes back, unless another took its place meanwhile.
    /// </summary>
    public ServiceScope<T> AddScoped<T>(T service) where T : class
    {
        var scope = new ServiceScope<T>(this, service, Find<T>());
        Add(service);
        return scope;
    }
}
