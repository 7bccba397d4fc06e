using static Quindle.Art.HandPose;

namespace Quindle.Game.Levels.Small.Bribe;

/// <summary>The coach in the gym holds out his hand over a table, and an open wallet of notes waits for the player.</summary>
public static class BribeScene
{
    /// <summary>Under the level's own HUD and the celebration's camera.</summary>
    const int CameraRank = 10;

    const float TableHeight = 3;

    /// <summary>A note's size in the wallet, and its scale in the coach's hand: a little larger than life, to be seen.</summary>
    const float NoteWidth = 1.7f, NoteHeight = 0.95f, HandNoteSize = 0.24f;

    public static readonly int[] Values = [10, 20, 50];

    public static readonly int[] Amounts = [60, 80, 90, 110, 130];

    static readonly Vector3 Coach = new(0, Court.FloorY, -2.5f), Wallet = new(0, Court.FloorY + TableHeight, 3.6f);

    static readonly Clip HandOut = Choreography.Loop("Hand out",
        (0, Asking(0)), (1.2f, Asking(1)), (2.4f, Asking(0)));

    internal static (BribeLevelController, IReadOnlyList<SceneObject>) Create(SceneObject root)
    {
        var corner = root.AddChild("Bribe corner");
        var camera = corner.AddChild("Bribe camera", Coach + new Vector3(0, 10.5f, 14)).Facing(Coach + new Vector3(0, 4.4f, 2))
            .With(new Camera { Rank = CameraRank, FieldOfView = 52 }).Get<Camera>();
        corner.AddChild(Sets.Gym()).At(Coach + new Vector3(0, 0, -4));
        corner.AddChild(Sets.Table(6, 3.2f, TableHeight)).At(Coach + new Vector3(0, TableHeight, 5.6f));

        var coach = corner.AddChild(Figure.Build(Outfit.Coach));
        coach.Owner.At(Coach).Scaled(Figure.WorldScale);
        coach.Animator.Play(HandOut);
        var hand = coach[Bone.RightHand];

        var wallet = corner.AddProp("Wallet", BuildWallet, Surfaces.Plastic()).At(Wallet);
        var notes = new Dictionary<int, SceneObject>();
        foreach (var (index, value) in Values.Index())
        {
            var note = wallet.AddChild(Note(value, 1)).At((index - 1) * (NoteWidth + 0.05f), 0.9f, 0).Turned(-30, 0, 0);
            // The whole face of the note takes a tap.
            note.Tagged($"Note{value}")
                .Add(new BoxCollider(NoteWidth, NoteHeight + 0.1f, 0.3f) { Centre = new(0, NoteHeight / 2, 0) });
            notes[value] = note;
        }

        var controller = corner.Add(new BribeLevelController
        {
            bribeLevelDetails = Amounts,
            NoteOf = InHand,
            WalletNotes = notes,
            coachHand = hand,
            notePosCoachHand = NoteSpot(hand),
            bribeCamera = camera,
        });
        corner.Add(new GiveMoneyController());
        return (controller, [.. Values.Select(value => notes[value])]);
    }

    /// <summary>
    /// An open leather wallet, seen from above: a caramel well with a padded rim of redder leather, stitched in cream along the front,
    /// slots between the notes and a gold clasp, so that it reads as a wallet rather than a dark slab under the notes.
    /// </summary>
    static void BuildWallet(MeshBuilder mesh)
    {
        const float Width = 5.2f, Depth = 1.8f, Rim = 0.26f, Stitches = 16;
        var (leather, well) = (Palette.Brown.Blend(Palette.Red, 0.3f), Palette.Brown.Blend(Palette.Orange, 0.5f));
        mesh.Box(new(0, 0.2f, 0), new(Width, 0.4f, Depth), well, 0.14f);
        foreach (var side in (float[])[-1, 1])
        {
            mesh.Box(new(0, 0.44f, side * (Depth - Rim) / 2), new(Width + 0.08f, 0.2f, Rim), leather, 0.09f)
                .Box(new(side * (Width - Rim) / 2, 0.44f, 0), new(Rim, 0.2f, Depth), leather, 0.09f);
        }
        for (var slot = -1; slot <= 1; slot += 2)
            mesh.Box(new(slot * (NoteWidth + 0.05f) / 2, 0.42f, 0), new(0.1f, 0.1f, Depth - Rim * 2), leather.Darker(0.12f), 0.04f);
        for (var stitch = 0; stitch < Stitches; stitch++)
        {
            var x = (stitch + 0.5f) / Stitches * (Width - 0.4f) - (Width - 0.4f) / 2;
            mesh.Box(new(x, 0.55f, (Depth - Rim) / 2), new(0.14f, 0.02f, 0.04f), Palette.Cream, 0.008f);
        }
        mesh.Box(new(0, 0.4f, Depth / 2 + 0.04f), new(0.6f, 0.34f, 0.1f), Palette.Gold, 0.05f)
            .Sphere(new(0, 0.42f, Depth / 2 + 0.1f), 0.08f, Palette.Lemon, sides: 10);
    }

    /// <summary>The colour of each note: the higher, the warmer.</summary>
    public static Color ColourOf(int value) => value switch { 10 => Palette.Lime, 20 => Palette.Sky, _ => Palette.Gold };

    /// <summary>The interface's colour that goes with each note.</summary>
    public static Swatch SwatchOf(int value) => value switch { 10 => Swatch.Green, 20 => Swatch.Blue, _ => Swatch.Gold };

    /// <summary>On the open palm, its y out of the palm, so that the notes pile up from it.</summary>
    static SceneObject NoteSpot(SceneObject hand)
    {
        var spot = hand.AddChild("Note spot", Skeleton.AlongArm * 0.07f - Skeleton.BackOfHand * 0.03f);
        spot.LocalRotation = Quaternion.Facing(Skeleton.AlongArm, -Skeleton.BackOfHand);
        return spot;
    }

    /// <summary>A note as the coach holds it: flat, its middle on the spot.</summary>
    static SceneObject InHand(int value)
    {
        var note = new SceneObject($"Note {value} in hand");
        note.AddChild("Flat").Turned(-90, 0, 0).AddChild(Note(value, HandNoteSize)).At(0, -NoteHeight / 2 * HandNoteSize, 0);
        return note;
    }

    /// <summary>
    /// A bank note standing on its long edge, in the given size: a coloured rim round a pale face, an oval portrait on
    /// the left, lines of print on the right, and a dot in the corner for every ten that it is worth.
    /// </summary>
    static SceneObject Note(int value, float size) => Props.Create($"Note {value}", mesh =>
    {
        var colour = ColourOf(value);
        var middle = NoteHeight / 2;
        mesh.Box(new Vector3(0, middle, 0) * size, new Vector3(NoteWidth, NoteHeight, 0.05f) * size, colour, 0.04f * size);
        mesh.Box(new Vector3(0, middle, 0.02f) * size, new Vector3(NoteWidth - 0.18f, NoteHeight - 0.18f, 0.04f) * size,
            colour.Lighter(0.75f), 0.03f * size);
        mesh.Ellipsoid(new Vector3(-0.45f, middle, 0.045f) * size, new Vector3(0.24f, 0.29f, 0.03f) * size, colour);
        mesh.Ellipsoid(new Vector3(-0.45f, middle, 0.06f) * size, new Vector3(0.16f, 0.21f, 0.03f) * size, Palette.White);
        mesh.Ellipsoid(new Vector3(-0.45f, middle + 0.04f, 0.08f) * size, new Vector3(0.08f, 0.09f, 0.02f) * size,
            colour.Darker(0.2f));
        for (var line = 0; line < 3; line++)
        {
            var at = new Vector3(0.32f, middle + 0.16f - line * 0.14f, 0.05f);
            mesh.Box(at * size, new Vector3(line == 0 ? 0.62f : 0.5f, 0.045f, 0.02f) * size, colour.Darker(0.1f), 0.01f * size);
        }
        for (var dot = 0; dot < value / 10; dot++)
            mesh.Ellipsoid(new Vector3(0.62f - dot * 0.11f, 0.2f, 0.05f) * size, new Vector3(0.04f) * size, colour.Darker(0.2f));
    }, Surfaces.Matte());

    static Pose Asking(float beat) => new()
    {
        // The palm held out and up, tipped towards the player so that the notes on it show, the fingers beckoning.
        RightHand = Ready.To(0.24f, 1.08f, 0.44f + beat * 0.03f) with
        {
            Palm = new(-0.1f, 1, 0.45f),
            Elbow = new(0.3f, -1, -0.4f),
            Fingers = new(0, -0.45f, 1),
            Curl = 0.05f + beat * 0.3f,
        },
        LeftHand = Ready.To(0.26f, 0.95f, 0.1f) with { Curl = 0.6f },
        Feet = FootPose.Planted with { X = 0.2f, Splay = 16 },
        Head = new(4 - beat * 4, 0, 0),
        Mood = 0.4f,
    };
}
