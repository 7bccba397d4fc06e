/*
 * Crosses two tables, of paintings and of sets, with the moods, and yields a named exhibit for
 * each pair, whose callback fills the scene it is given with a camera, the subject and some props.
 */
using Quindle.Art;

namespace Quindle.Playtest.Gallery;

/// <summary>The small levels' backdrops and sets, in every mood.</summary>
sealed class BackdropExhibition : IExhibition
{
    static readonly (string Name, Func<BackdropMood, Texture> Of)[] Paintings =
    [
        ("clouds", Backdrops.Clouds), ("hills", Backdrops.Hills), ("open", Backdrops.Open), ("city", Backdrops.City),
        ("studio", Backdrops.Studio), ("gym", Backdrops.Gym), ("tabletop", Backdrops.Tabletop),
    ];

    /// <summary>
    /// Studio and gym are in both tables, so the prefixes "backdrop-" and "set-" keep their
    /// exhibits' names apart.
    /// </summary>
    static readonly (string Name, Func<BackdropMood, SceneObject> Of)[] Places =
        [("meadow", Sets.Meadow), ("studio", Sets.Studio), ("gym", Sets.Gym)];

    public IEnumerable<Exhibit> Exhibits()
    {
        foreach (var mood in Enum.GetValues<BackdropMood>())
        {
            var suffix = mood.ToString().ToLowerInvariant();
            // The painting is made inside the callback, so listing the exhibits makes none.
            foreach (var (name, painting) in Paintings)
                yield return new($"backdrop-{name}-{suffix}", scene => ShowPainting(scene, painting(mood)));
            foreach (var (name, place) in Places)
                yield return new($"set-{name}-{suffix}", scene => ShowSet(scene, place(mood)));
        }
    }

    static void ShowPainting(SceneObject scene, Texture painting)
    {
        scene.AddChild("Camera", new(0, 0, -20)).Add(new Camera { HalfHeight = 8, Backdrop = painting });
        scene.AddChild(Hoop.RingOnly()).Owner.At(1.5f, 1, 0).Turned(-15, 0, 0);
        scene.AddChild(BallRenderer.Create(radius: 0.55f)).Owner.At(-1.5f, -1.5f, 0).Turned(20, 20, 0);
    }

    static void ShowSet(SceneObject scene, SceneObject set)
    {
        scene.AddChild("Camera", new(5, 8, -17)).Facing(new(0, 5.5f, 0)).Add(new Camera());
        scene.AddChild(set);
        scene.AddChild(Sets.Table(7, 4.5f)).At(0, 3, 0);
        // Takes looks 0, 13 and 26, so the list must hold at least 27. The height 3.7 is the
        // table's 3 plus the radius 0.7.
        for (var i = 0; i < 3; i++)
            scene.AddChild(BallRenderer.Create(BallLooks.All[i * 13], radius: 0.7f)).Owner.At((i - 1) * 2, 3.7f, 0);
    }
}
