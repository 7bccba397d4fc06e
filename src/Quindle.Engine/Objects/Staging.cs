/*
 * Sets up a SceneObject through calls that each change it at once and return that same object, so
 * order in a chain counts: components given by With after Hidden are not created until the object
 * becomes active.
 */
namespace Quindle.Engine;

/// <summary>Chained set-up for scene files: <c>root.AddChild("Crate").At(0, 2, 0).Turned(0, 45, 0).Hidden()</c>.</summary>
public static class Staging
{
    extension(SceneObject target)
    {
        public SceneObject At(float x, float y, float z) => target.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 localPosition)
        {
            target.LocalPosition = localPosition;
            return target;
        }

        public SceneObject Turned(float x, float y, float z)
        {
            target.LocalAngles = new(x, y, z);
            return target;
        }

        /// <summary>Turns it, where it stands now, to face a point in the world.</summary>
        public SceneObject Facing(Vector3 point)
        {
            // Works from the current world position and the parent's rotation, so At has to come
            // first; a later AddChild keeps the local rotation, and a turned parent would swing it
            // off the point.
            target.LookAt(point);
            return target;
        }

        public SceneObject Scaled(float scale) => target.Scaled(scale, scale, scale);

        public SceneObject Scaled(float x, float y, float z)
        {
            target.LocalScale = new(x, y, z);
            return target;
        }

        public SceneObject Tagged(string tag)
        {
            target.Tag = tag;
            return target;
        }

        public SceneObject OnLayer(int layer)
        {
            target.Layer = layer;
            return target;
        }

        public SceneObject Hidden()
        {
            target.Hide();
            return target;
        }

        /// <summary>Adds components that nothing else needs to hold.</summary>
        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            // On an active object each one is created and enabled before the next is added, so its
            // Created cannot find those listed after it.
            foreach (var component in components)
                target.Add(component);
            return target;
        }
    }
}
