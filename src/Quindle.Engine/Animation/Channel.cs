namespace Quindle.Engine;

/// <summary>Something about an object that can be animated. Tracks that share a channel blend with each other.</summary>
public abstract class Channel
{
    public static readonly Channel<Vector3> Position = new((it, value) => it.LocalPosition = value, it => it.LocalPosition);
    public static readonly Channel<Quaternion> Rotation = new((it, value) => it.LocalRotation = value, it => it.LocalRotation);
    public static readonly Channel<Vector3> Scale = new((it, value) => it.LocalScale = value, it => it.LocalScale);
    public static readonly Channel<bool> Shown = new((it, value) => it.IsShown = value, it => it.IsShown);

    /// <summary>A value of a component: <c>Channel.Of((SpriteRenderer sprite, Color tint) => sprite.Tint = tint)</c>.</summary>
    /// <param name="read">Lets the value fade from, and go back to, what it was. Without it, the last value stays.</param>
    public static Channel<T> Of<TComponent, T>(Action<TComponent, T> write, Func<TComponent, T>? read = null)
        where TComponent : class where T : struct =>
        new((it, value) => write(it.Get<TComponent>(), value), read is null ? null : it => read(it.Get<TComponent>()));

    internal abstract Vector4? Read(SceneObject target);

    internal abstract void Write(SceneObject target, Vector4 value);
}

/// <inheritdoc cref="Channel"/>
public sealed class Channel<T>(Action<SceneObject, T> write, Func<SceneObject, T>? read = null) : Channel where T : struct
{
    /// <summary>A keyed track of this channel, for the object of that name.</summary>
    public Track On(string target, params Curve<T> keys) => On(target, keys.At);

    /// <summary>A track of this channel that is a function of the clip's time.</summary>
    public Track On(string target, Func<float, T> valueAt) => new(target, this, time => Curve.Pack(valueAt(time)));

    internal override Vector4? Read(SceneObject target) => read is null ? null : Curve.Pack(read(target));

    internal override void Write(SceneObject target, Vector4 value) => write(target, Curve.Unpack<T>(value));
}
