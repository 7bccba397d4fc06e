namespace Quindle.Art;

/// <summary>
/// Flat pools laid on a floor: the firm shade right under something that stands on it, where the floor meets it, and a
/// warm glow of light round it. Neither casts a shadow nor is lit.
/// </summary>
public static class FloorPools
{
    /// <summary>A pool one unit across each way from its middle, a hair above its object's floor.</summary>
    static readonly Mesh Pool = new("Floor pool", mesh =>
        mesh.Quad(new(0, 0.02f, 0), Vector3.Right, Vector3.Forward, Color.White));

    extension(SceneObject parent)
    {
        /// <summary>Shade that stays dark out to near <paramref name="halfSize"/>, then fades, on the floor at <paramref name="centre"/>.</summary>
        public SceneObject AddContactShade(Vector3 centre, Vector2 halfSize, float strength = 0.6f)
        {
            var shade = Material.Flat(BlobShadow.FirmSpot);
            shade.Tint = Palette.Shade.WithAlpha(strength);
            return parent.AddScenery(Pool, shade).At(centre).Scaled(halfSize.X, 1, halfSize.Y);
        }

        /// <summary>A soft pool of warm light on the floor at <paramref name="centre"/>, fading out by <paramref name="radius"/>.</summary>
        public SceneObject AddLightPool(Vector3 centre, float radius, float strength = 0.16f)
        {
            var glow = Material.Flat(BlobShadow.Spot, Blend.Additive);
            glow.Tint = Palette.Cream.WithAlpha(strength);
            return parent.AddScenery(Pool, glow).At(centre).Scaled(radius, 1, radius);
        }
    }
}
