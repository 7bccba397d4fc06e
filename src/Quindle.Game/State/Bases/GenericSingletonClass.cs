namespace Quindle.Game.State;

/// <summary>A service that exists once for the whole run: it is made on first use, and later copies destroy themselves.</summary>
public abstract class GenericSingletonClass<T> : Component where T : GenericSingletonClass<T>, new()
{
    public static T Instance =>
        instance ??= GameHost.Stage.Find<T>() ?? GameHost.Stage.Persistent.AddChild(typeof(T).Name).Add(new T());

    static T? instance { get => field.OrNull(); set; }

    protected override void Created()
    {
        Owner.Persist();
        // An earlier creation step of the same scene may have found this very component through Instance.
        instance ??= (T)this;
        if (instance != this)
            Owner.Destroy();
    }
}
