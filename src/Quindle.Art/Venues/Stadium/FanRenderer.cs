/*
 * Draws the crowd afresh each time from a list of seats that is worked out once. Seat walks along
 * each tier of the Bowl and gives every fan a place, a person and a temper. Draw skips those out
 * of view, lets Act choose pose and lift from the Crowd's mood, the time and a wave that runs
 * round the stands, and adds one quad each with the matching cell of the atlas.
 */
namespace Quindle.Art;

/// <summary>Draws the stadium's fans as painted cut-outs: only those in view, moving with the crowd's mood.</summary>
sealed class FanRenderer(Crowd crowd, Texture atlas, Color gloom) : Visual
{
    const float Spacing = 1.85f, HalfSize = 1.42f;
    const float WaveStationsPerSecond = 5, WaveReach = 1.6f;

    /// <summary>
    /// Shared by all renderers, as seats depend on the Bowl alone and not on a look's colours.
    /// Filled at the first draw.
    /// </summary>
    static readonly Lazy<Fan[]> Fans = new(() => [.. Seat()]);

    readonly Material material = Material.Flat(atlas, Blend.Cutout);

    protected override void Draw(Sketch sketch)
    {
        var (world, view, time) = (Owner.WorldMatrix, sketch.View, Time.Now);
        var toClip = world * view.WorldToClip;
        // Twice a fan's half size in clip units, so that those whose middle is just outside the
        // view are still drawn. Fans well behind the camera have a negative W and fail the test
        // below as well.
        var margin = HalfSize * 2 / view.HalfHeightAt(1) / view.Aspect;
        // Starts at station 48, opposite the hoop, and takes 19.2 seconds for a round.
        var wave = time * WaveStationsPerSecond + Bowl.Stations / 2;
        sketch.BeginTriangles(material, Order, Owner.Position);
        foreach (var fan in Fans.Value)
        {
            var clip = Vector4.Transform(fan.Position, toClip);
            if (MathF.Abs(clip.X) > clip.W + margin || MathF.Abs(clip.Y) > clip.W + margin)
                continue;
            // A fan takes part while the front is 0 to 3.2 stations past, or 0.64 seconds, and
            // most at 1.6. With the front 1 station past, the distance is 0.6 and the share 0.83.
            var inWave = Maths.Share(WaveReach, 0.4f, MathF.Abs(Maths.Wrap(wave - fan.Station, Bowl.Stations) - WaveReach));
            var (pose, lift) = Act(fan.Temper, time, inWave);
            var lean = MathF.Sin(time * 2.2f + fan.Temper * 50) * 0.07f;
            sketch.AddQuad(
                Vector3.Transform(fan.Position + Vector3.Up * lift, world),
                Vector3.TransformNormal((fan.Right - Vector3.Up * lean) * HalfSize, world),
                Vector3.TransformNormal((Vector3.Up + fan.Right * lean) * HalfSize, world),
                Color.White.Blend(gloom.Lighter(0.12f), fan.Dimness), FanPaintings.Cell(fan.Person, pose));
        }
    }

    protected override void ListRecipes(ICollection<Recipe> recipes) => recipes.Add(atlas);

    static IEnumerable<Fan> Seat()
    {
        var random = new SeededRandom(5);
        for (var tier = 0; tier < Bowl.Tiers; tier++)
        {
            var place = Bowl.Tier(tier) + new Vector2(1, HalfSize * 0.8f);
            for (var station = random.Range(0, 0.4f); station < Bowl.Stations;)
            {
                // Turns the spacing into stations: where one station is 3.7 long, the stride is
                // 0.5. Tiers farther back are longer and so seat more.
                var stride = Spacing / Vector3.Distance(Bowl.At(station - 0.5f, place), Bowl.At(station + 0.5f, place));
                // Leaves out the aisle in the middle of the block and a little beside it: a stride
                // of 0.5 keeps 2.55 to 3.45 free.
                if (MathF.Abs(station % Bowl.StationsPerBlock - Bowl.StationsPerBlock / 2) > Bowl.AisleHalfWidth + stride * 0.3f)
                {
                    // Those behind the hoop sit in the dark, so that the board and the net stand out.
                    var behindHoop =
                        Maths.SmoothShare(3, 0.5f, MathF.Min(station, Bowl.Stations - station)) * Maths.Share(-1, 3, tier);
                    var position = Bowl.At(station, place + new Vector2(random.Range(0, 0.6f), random.Range(-0.15f, 0.1f)));
                    // Dimness grows from 0.04 on the lowest tier to 0.48 on the highest, before
                    // the part for seats behind the hoop.
                    yield return new(position, Bowl.Along(station), station,
                        random.Range(0, Townsfolk.Count), random.Next(), 0.04f + tier * 0.04f + behindHoop * 0.28f);
                }
                // Also runs when no one is seated, or the walk would never get past an aisle.
                station += stride;
            }
        }
    }

    (FanPose Pose, float Lift) Act(float temper, float time, float inWave)
    {
        var phase = temper * 90;
        // Comes first, so a groaning fan ignores the wave. Higher tempers need more dismay: at
        // 0.5, half of the range stays seated as before.
        if (crowd.Dismay > temper)
            return (FanPose.Groaning, -0.25f * crowd.Dismay);
        var hop = MathF.Abs(MathF.Sin(time * 7 + phase)) * (0.08f + crowd.Joy * 0.6f);
        // The last condition lets single fans cheer for about 1.6 of every 7 seconds without
        // cause, each at a time set by the phase.
        var isCheering = crowd.Joy > temper || inWave > 0.3f || MathF.Sin(time * 0.9f + phase) > 0.75f;
        return (isCheering ? FanPose.Cheering : FanPose.Watching, hop + inWave * 0.5f);
    }

    /// <param name="Temper">From 0 to 1: how strong the crowd's mood has to be before this fan joins in.</param>
    readonly record struct Fan(Vector3 Position, Vector3 Right, float Station, int Person, float Temper, float Dimness);
}
