using System.Runtime.CompilerServices;

namespace Quindle.Game.MiniGames;

/// <summary>Small operations on objects, layer masks, lists and routines that the mini-games share.</summary>
public static class Extensions
{
    static readonly ConditionalWeakTable<Component, Dictionary<string, RoutineHandle>> UniqueRoutines = [];

    extension(SceneObject target)
    {
        public void SetX(float x) => target.LocalPosition = target.LocalPosition.WithX(x);

        public void SetY(float y) => target.LocalPosition = target.LocalPosition.WithY(y);

        public void SetZ(float z) => target.LocalPosition = target.LocalPosition.WithZ(z);

        /// <summary>Sets one of the world angles, keeping the other two.</summary>
        public void SetRotationX(float x) => target.Rotation = Quaternion.FromAngles(target.Rotation.Angles.WithX(x));

        public void SetRotationY(float y) => target.Rotation = Quaternion.FromAngles(target.Rotation.Angles.WithY(y));

        public void SetRotationZ(float z) => target.Rotation = Quaternion.FromAngles(target.Rotation.Angles.WithZ(z));

        /// <summary>Puts it at its parent's origin, unturned and at its natural size.</summary>
        public void ResetPosition()
        {
            target.LocalPosition = Vector3.Zero;
            target.LocalRotation = Quaternion.Identity;
            target.LocalScale = Vector3.One;
        }
    }

    /// <summary>Whether a layer's bit is set in a mask; layers past 31 wrap round.</summary>
    public static bool ContainsLayer(int mask, int layer) => (mask & (1 << (layer & 31))) != 0;

    /// <summary>Shuffles a list in place with the rules' own generator, so that a run can be repeated.</summary>
    public static void Shuffle<T>(IList<T> list) => GameHost.Stage.Random.Shuffle(list);

    /// <summary>Starts a routine, first stopping any that the component runs from the same method.</summary>
    public static RoutineHandle StartUniqueCoroutine<T>(this Component component, Func<T, Routine> method, T value)
    {
        var running = UniqueRoutines.GetOrCreateValue(component);
        var name = method.Method.Name;
        if (running.TryGetValue(name, out var handle))
            handle.Stop();
        return running[name] = component.Run(method(value));
    }
}
