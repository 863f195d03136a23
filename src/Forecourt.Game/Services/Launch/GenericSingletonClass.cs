namespace Forecourt.Game.Services;

/// <summary>A component of which exactly one lives for the whole run, found or created on demand.</summary>
[OutlivesScene]
public abstract class GenericSingletonClass<T> : Component
    where T : GenericSingletonClass<T>, new()
{
    static T? registered;

    public static T Instance =>
        registered = registered.IfExists() ?? Scene.Find<T>() ?? new Entity(typeof(T).Name).Add<T>();

    protected override void Created()
    {
        Entity.OutlivesScene = true;
        if (registered.Exists() && registered != this)
            Entity.Destroy();
        else
            registered = (T)this;
    }
}
