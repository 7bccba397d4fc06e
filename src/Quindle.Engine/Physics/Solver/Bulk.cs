namespace Quindle.Engine;

/// <summary>How a body's mass is spread, taking each part that is no sphere for the box round it.</summary>
/// <param name="Inertia">About the body's own axes, for a mass of 1.</param>
/// <param name="Thinness">Half the least width of the whole.</param>
readonly record struct Bulk(Vector3 Centre, Vector3 Inertia, float Thinness)
{
    const float LeastInertia = 0.0001f;

    static readonly Bulk Shapeless = new(Vector3.Zero, Vector3.One, Thinness: 0.5f);

    /// <summary>Triggers count only where there is nothing solid.</summary>
    public static Bulk Of(List<Fitting> fittings, Vector3? givenCentre)
    {
        var anySolid = fittings.Exists(fitting => fitting.IsSolid);
        var (volume, moment, spread, whole) = (0f, Vector3.Zero, Vector3.Zero, Bounds.Empty);
        foreach (var fitting in fittings)
        {
            if (anySolid && !fitting.IsSolid)
                continue;
            foreach (var part in fitting.Parts)
            {
                var size = part.Bounds.Size;
                var share = size.X * size.Y * size.Z;
                volume += share;
                moment += part.Middle * share;
                spread += (size * size / (part.IsSphere ? 20 : 12) + part.Middle * part.Middle) * share;
                whole = whole.Including(part.Bounds);
            }
        }
        if (volume <= 0)
            return Shapeless with { Centre = givenCentre ?? default };

        var centre = moment / volume;
        spread = Vector3.Max(spread / volume - centre * centre, new(LeastInertia));
        return new(
            givenCentre ?? centre,
            new(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y),
            MathF.Min(whole.Size.X, MathF.Min(whole.Size.Y, whole.Size.Z)) / 2);
    }
}
