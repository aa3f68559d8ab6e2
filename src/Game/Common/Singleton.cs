namespace BubbleForest.Common;

/// <summary>A plain object created on first use, once per process, under a class-wide lock.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static readonly object CreationLock = new();
    private static T? instance;

    // Set while the constructor runs, so an init() that reaches for Instance gets this object
    // instead of recursing into a second construction.
    private static T? underConstruction;

    protected Singleton()
    {
        // Only the construction that Instance runs counts; a stray `new T()` elsewhere is just an object.
        if (Monitor.IsEntered(CreationLock))
        {
            underConstruction = (T)this;
        }
        Init();
    }

    public static T Instance
    {
        get
        {
            var ready = Volatile.Read(ref instance);
            if (ready is not null)
            {
                return ready;
            }
            lock (CreationLock)
            {
                return instance ?? underConstruction ?? Create();
            }
        }
    }

    private static T Create()
    {
        try
        {
            var created = new T();
            Volatile.Write(ref instance, created);
            return created;
        }
        finally
        {
            underConstruction = null;
        }
    }

    protected virtual void Init()
    {
    }
}
