using Quindle.Game.Economy.Customisation;
using Quindle.Game.Shot;
using static Quindle.Game.Gameplay.BasketsMovement;

namespace Quindle.Game.Gameplay;

/// <summary>Hoops that stand in for the court's own: a sliding one, rows on a gantry, and wheels of them.</summary>
static class BasketProps
{
    /// <summary>The baskets of rows and wheels are smaller than the court's hoop, so that several fit in the picture.</summary>
    const float BasketScale = 0.8f;

    const float Spacing = 5, RowSpeed = 2, RowStop = 4;
    const float RailHeight = 3.3f, PostReach = 2.5f;

    const float SlideHalf = 1;

    const float WheelRadius = 3.6f, WheelSpeed = 0.3f;

    /// <summary>A circling basket stops where its marker meets the ideal spot's: this far short of the aim, and no more.</summary>
    const float SpotRadius = 0.04f;

    static readonly Vector3 Aim = Court.RingCentre;

    /// <summary>The top and back of a basket's board, and the depth of the spokes that hold a wheel's baskets.</summary>
    const float BoardTop = 3.1f * BasketScale, BoardBack = -1.3f * BasketScale, SpokeZ = -1.75f;

    /// <summary>The court's hoop on a stand that slides from side to side on rails.</summary>
    public static SceneObject MovingHoop()
    {
        var root = new SceneObject("Moving hoop");
        var stand = Hoop.OnStand().MadeToScore();
        var hoop = root.AddChild(stand.Owner).At(0, 0, 0);
        hoop.Name = BasketballHoopHurdle_TargetsScript.MovingHoop;
        var aims = hoop.AddChild(AimPoints.Create());
        hoop.Add(new BasketballHoopHurdle_TargetsScript
        {
            DumpTarget1 = aims.Clean,
            DumpTarget2 = aims.Board,
            movePoint1 = root.AddChild("End 1", Vector3.Left * SlideHalf),
            movePoint2 = root.AddChild("End 2", Vector3.Right * SlideHalf),
        });
        hoop.Add(new PanelChanger { boards = [stand] });
        root.AddScenery(new Mesh("Hoop rails", mesh =>
        {
            var (y, z) = (Court.FloorY - Aim.Y + 0.06f, -4.9f);
            foreach (var offset in (float[])[-1.1f, 1.1f])
                mesh.Box(new(0, y, z + offset), new(2 * SlideHalf + 4.4f, 0.12f, 0.3f), Palette.Frost, bevel: 0.05f, steps: 1);
        }), HurdleParts.Steel);
        return root;
    }

    /// <summary>One of two hoops side by side, which take the clean shot and the bank shot between them.</summary>
    public static SceneObject SideHoop(string name)
    {
        var hoop = Hoop.OnStand().MadeToScore();
        hoop.Owner.At(0, 0, 0).Name = name;
        var aims = hoop.Owner.AddChild(AimPoints.Create());
        hoop.Owner.With(new BasketballHoopHurdle_TargetsScript { DumpTarget1 = aims.Clean, DumpTarget2 = aims.Board },
            new PanelChanger { boards = [hoop] });
        var root = new SceneObject("Side hoop");
        root.AddChild(hoop.Owner);
        return root;
    }

    /// <summary>A row on a gantry, moving one way, that stops with a basket on the aim.</summary>
    /// <param name="multipliers">Gives the baskets bonus tags and labels, in row order.</param>
    public static SceneObject Row(MoveType direction, int count, int[]? multipliers = null) =>
        AddRow(new SceneObject("Basket row"), direction, count, Vector3.Zero, multipliers);

    /// <summary>The bonus level's: a row of multipliers on the aim, and a row of bigger ones above and behind it.</summary>
    public static SceneObject BonusRows()
    {
        var root = new SceneObject("Bonus rows");
        AddRow(root, MoveType.LinearLeft, 6, Vector3.Zero, [2, 3, 5, 2, 10, 3]);
        AddRow(root, MoveType.LinearRight, 6, new(2.5f, 5.2f, -4.5f), [15, 5, 20, 10, 15, 20]);
        return root;
    }

    /// <summary>Baskets on the spokes of a wheel whose top passes through the aim.</summary>
    public static SceneObject Wheel(int count)
    {
        var root = new SceneObject($"Basket wheel of {count}");
        var hub = root.AddChild("Hub", Aim + Vector3.Down * WheelRadius);
        var hoops = new List<Hoop>();
        var baskets = new List<SceneObject>();
        BasketsCircularMovement? first = null;
        for (var i = 0; i < count; i++)
        {
            var basket = AddBasket(root, null, hoops, isHung: false);
            var circling = basket.Add(new BasketsCircularMovement
            {
                Target = hub,
                clockwise = true,
                CircleRadius = WheelRadius,
                RotationSpeed = WheelSpeed,
                startAngle = i * MathF.Tau / count,
            });
            basket.Add(new SphereCollider(SpotRadius) { IsTrigger = true });
            basket.Position = hub.Position + new Vector3(MathF.Sin(circling.startAngle), MathF.Cos(circling.startAngle), 0) * WheelRadius;
            first ??= circling;
            baskets.Add(basket);
        }

        var movement = root.Add(new BasketsMovement
        {
            MovementType = MoveType.Circular,
            baskets = baskets,
            stopBaskets = true,
            stopWait = RowStop,
            boards = hoops,
        });
        foreach (var basket in baskets)
        {
            var circling = basket.Get<BasketsCircularMovement>();
            circling.move = true;
            circling.ReachedIdealPos += movement.StopBasketsMovingInCircle;
        }
        // Its body lets it meet the baskets' markers, which have none, so that only they can tell it.
        root.AddChild(BasketsCircularMovement.IdealSpot, Aim)
            .With(new Body { IsKinematic = true }, new SphereCollider(SpotRadius) { IsTrigger = true });

        var wheel = hub.AddProp(new Mesh("Basket wheel", mesh =>
        {
            mesh.Cylinder(new(0, 0, -2.2f), new(0, 0, -1.4f), 0.75f, Palette.Gold);
            for (var i = 0; i < count; i++)
            {
                var angle = i * MathF.Tau / count;
                var end = new Vector3(MathF.Sin(angle) * WheelRadius, MathF.Cos(angle) * WheelRadius, SpokeZ);
                mesh.Cylinder(new(0, 0, SpokeZ), end, 0.16f, Palette.Navy, sides: 10);
            }
        }), HurdleParts.Paint);
        wheel.Add(new ObjectRotator { basket1 = first!, rotation = new(0, 0, -WheelSpeed * 0.02f * 180 / MathF.PI) });
        hub.AddScenery(new Mesh("Wheel stand", mesh =>
        {
            var floor = Court.FloorY - hub.Position.Y;
            mesh.Cylinder(new(0, floor, -2.5f), new(0, 0, -2.5f), 0.45f, Palette.Navy);
            mesh.Box(new(0, floor + 0.3f, -2.5f), new(3.2f, 0.6f, 2.4f), Palette.Ink, bevel: 0.2f);
        }), HurdleParts.Paint);
        hub.AddChild("Foot", new(0, Court.FloorY - hub.Position.Y, -2.5f)).AddShadow(2);
        return root;
    }

    static SceneObject AddRow(SceneObject root, MoveType direction, int count, Vector3 offset, int[]? multipliers)
    {
        var row = root.AddChild("Row", Aim + offset);
        var hoops = new List<Hoop>();

        // Listed by falling x; one of them stands on the aim at every stop.
        var baskets = Enumerable.Range(0, count)
            .Select(i => AddBasket(row, multipliers?[i], hoops, isHung: true).At((count / 2 - i) * Spacing, 0, 0))
            .ToList();
        var movement = row.Add(new BasketsMovement
        {
            MovementType = direction,
            baskets = baskets,
            movementSpeed = RowSpeed,
            resetThreshold = Spacing,
            stopBaskets = true,
            stopWait = RowStop,
            boards = hoops,
        });
        movement.Resposition += movement.RepositionBasket;

        var reach = (count / 2 + 0.5f) * Spacing + PostReach;
        var floor = Court.FloorY - row.Position.Y;
        row.AddProp(new Mesh("Gantry", mesh =>
        {
            mesh.Box(new(0, RailHeight, -1.2f * BasketScale), new(2 * reach + 1, 0.5f, 0.6f), Palette.Gold, bevel: 0.15f);
            foreach (var x in (float[])[-reach, reach])
            {
                mesh.Box(new(x, (floor + RailHeight) / 2, -1.2f * BasketScale), new(0.7f, RailHeight - floor, 0.7f), Palette.Gold, bevel: 0.15f);
                mesh.Box(new(x, floor + 0.25f, -1.2f * BasketScale), new(2, 0.5f, 2), Palette.Navy, bevel: 0.18f);
            }
        }), HurdleParts.Paint);
        return row;
    }

    /// <summary>A smaller hoop with its board, both triggers and, for a bonus, a tag and a label; its object is the ring's centre.</summary>
    /// <param name="isHung">Hangs it from a rail above; otherwise it has a stub at the back for a spoke.</param>
    static SceneObject AddBasket(SceneObject parent, int? multiplier, List<Hoop> hoops, bool isHung)
    {
        var basket = parent.AddChild("Basket");
        var hoop = basket.AddChild(Hoop.WithBoard().MadeToScore(multiplier));
        hoop.Owner.Scaled(BasketScale);
        hoops.Add(hoop);
        basket.AddProp(isHung ? Hanger : Stub, HurdleParts.Steel);
        if (multiplier is { } times)
            basket.AddProp(Label(times), Surfaces.Plastic()).At(0, 1.55f * BasketScale, -1.15f * BasketScale).Turned(0, 180, 0);
        return basket;
    }

    static readonly Mesh Hanger = new("Hanger", mesh =>
    {
        foreach (var x in (float[])[-1.3f, 1.3f])
            mesh.Cylinder(new(x, BoardTop - 0.1f, BoardBack), new(x, RailHeight, BoardBack), 0.08f, Palette.Navy, sides: 8);
    });

    static readonly Mesh Stub = new("Spoke stub", mesh =>
        mesh.Cylinder(new(0, 0, BoardBack + 0.1f), new(0, 0, SpokeZ - 0.1f), 0.24f, Palette.Navy, sides: 12));

    static Mesh Label(int multiplier) => new($"{multiplier}x label", mesh => mesh.Extrusion(
        Vector3.Zero, Fonts.Outline($"{multiplier}x", 1.2f), 0.16f, multiplier >= 10 ? Palette.Gold : Palette.Lemon, bevel: 0.05f));
}
