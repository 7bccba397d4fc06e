namespace Quindle.Game.Gameplay;

/// <summary>Tall brick walls on wheeled carts: one slides across before the ring, one circles in front of it.</summary>
static class WallProps
{
    /// <summary>Tall enough that a ball dropping towards the ring cannot pass over it.</summary>
    static readonly Vector3 WallSize = new(3.2f, 12.6f, 0.8f);

    const float CartHeight = 0.7f, WheelRadius = 0.32f;

    const float SlideReach = 4.6f, SlideRest = 1.2f, SlideTravel = 1.5f;

    /// <summary>The circle's centre is so far from the root towards the shooter; the near side stays clear of the net.</summary>
    const float CircleCentre = 3.4f, CircleRadius = 3.2f, LapSeconds = 7.5f;

    static readonly Mesh Wall = new("Brick wall", mesh =>
        mesh.Box(new(0, WallSize.Y / 2 + CartHeight, 0), WallSize, Color.White, bevel: 0.12f));

    static readonly Mesh Cart = new("Wall cart", mesh =>
    {
        mesh.Box(new(0, CartHeight / 2 + WheelRadius / 2, 0), new(WallSize.X + 0.5f, CartHeight - WheelRadius / 2, 1.6f),
            Palette.Navy, bevel: 0.15f);
        foreach (var x in (float[])[-1.3f, 1.3f])
        {
            foreach (var z in (float[])[-0.6f, 0.6f])
                mesh.Cylinder(new(x - 0.15f, WheelRadius, z), new(x + 0.15f, WheelRadius, z), WheelRadius, Palette.Ink);
        }
        mesh.Box(new(0, CartHeight + 0.12f, 0), new(WallSize.X + 0.2f, 0.24f, 1.1f), Palette.Gold, bevel: 0.08f);
    });

    /// <summary>Slides along the line of the ring, resting to either side of the shot.</summary>
    public static SceneObject SlidingWall()
    {
        var root = new SceneObject("Sliding wall");
        var wall = AddWall(root);
        var slide = HurdleParts.Shuttle(SlideReach, SlideRest, SlideTravel);
        root.Looping("Slide", HurdleParts.ShuttleSeconds(SlideRest, SlideTravel),
            Track.Position(wall.Name, time => new(slide.At(time), 0, 0)));
        return root;
    }

    /// <summary>Goes round a circle in front of the ring, still facing the shooter, and is in the way once a lap.</summary>
    public static SceneObject CirclingWall()
    {
        var root = new SceneObject("Circling wall");
        var wall = AddWall(root);
        root.Looping("Circle", LapSeconds, Track.Position(wall.Name, time =>
        {
            var angle = time / LapSeconds * MathF.Tau;
            return new(CircleRadius * MathF.Sin(angle), 0, CircleCentre - CircleRadius * MathF.Cos(angle));
        }));
        return root;
    }

    static SceneObject AddWall(SceneObject root)
    {
        var wall = root.AddChild("Wall");
        wall.AddProp(Cart, HurdleParts.Paint);
        wall.AddProp(Wall, Surfaces.Plastic(Color.White, HurdleParts.Bricks))
            .Add(new BoxCollider(WallSize) { Centre = new(0, WallSize.Y / 2 + CartHeight, 0) });
        wall.AddShadow(2.4f);
        return wall;
    }
}
