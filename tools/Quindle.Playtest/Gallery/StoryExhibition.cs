using Quindle.Game.Gameplay.Dunk;
using Quindle.Game.Levels.Story.Injury;
using Quindle.Game.Levels.Story.Training;

namespace Quindle.Playtest.Gallery;

/// <summary>The three injuries on the treatment table, two of which no level reaches, and strips of the workout, with its props, and dunk clips.</summary>
sealed class StoryExhibition : IExhibition
{
    const int StripFrames = 12;

    const float PikeWalkStart = -0.9f;

    static readonly Mesh Floor = new("Floor", mesh => mesh.Quad(default, new(30, 0, 0), new(0, 0, 30), Color.White));

    static readonly Texture Sky = new("Sky", 8, 64, canvas => canvas.DrawPaint(Paints.Fade(0x2492FF, 0xC4F2FF, 0, 32)));

    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. Enum.GetValues<GameConstants.InjuryLevelType>().Select(injury =>
            new Exhibit($"injury-{injury.ToString().ToLowerInvariant()}", root => InjuryScene.Exhibit(root, injury))
            {
                Seconds = 1,
            }),
        .. TrainingMoves.Exercises.Select(clip => Strip("workout", clip, yaw: 90)),
        .. ((Clip[])[DunkMoves.Flight, DunkMoves.Slam, DunkMoves.Miss]).Select(clip => Strip("dunk", clip, yaw: 90)),
    ];

    static Exhibit Strip(string sheet, Clip clip, float yaw) =>
        new($"{sheet}-{clip.Name.ToLowerInvariant().Replace(' ', '-')}", root =>
        {
            root.AddChild("Camera").At(0, 1.4f, -7).Facing(new(0, 1.1f, 0)).With(new Camera { Backdrop = Sky, FieldOfView = 40 });
            root.AddChild("Floor").With(new MeshRenderer(Floor, Surfaces.Floor(0x2F9CF5)) { CastsShadow = false });
            var figure = root.AddChild(Figure.Build(Outfit.Player));
            figure.Owner.Turned(0, yaw, 0);
            figure.Animator.Play(clip);
            if (sheet == "workout")
            {
                // The pike walk reaches far out on its hands: it starts left of the middle, so that all of it is seen.
                if (clip.Name == TrainingMoves.PikeWalk)
                    figure.Owner.At(PikeWalkStart, 0, 0);
                TrainingLevelDetailSetter.Equip(figure.Owner, figure, clip.Name);
            }
        })
        {
            Seconds = 0,
            Frames = StripFrames,
            Interval = clip.Duration / StripFrames,
        };
}
