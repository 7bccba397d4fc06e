/*
 * Builds the parts of a dunk in code and hands them to a DunkTimeline, which runs them. Create
 * makes the lasting part: the canvas with the bar, the cue and the button, and the timeline, which
 * gets a factory for the rest. Each call of that factory runs Template, which assembles three
 * cutscenes through RunUp and Outcome, and a Staging that answers their signals with sound,
 * effects and the loose ball. DunkTimeline finds the children of a copy by index, so their order
 * is a contract between the two classes.
 */
using Quindle.Game.Shot;
using Quindle.Game.Ui;
using SkiaSharp;
using static Quindle.Game.Gameplay.Dunk.DunkMoves;

namespace Quindle.Game.Gameplay.Dunk;

/// <summary>What stands where for a dunk: the cutscenes with their cameras, the bar that is tapped, and the words.</summary>
public static class DunkScene
{
    /// <summary>The cutscenes' tracks that the dunker plays, by the start of their names.</summary>
    public const string ActorPrefix = "GamePlayer";

    /// <summary>Over the level's own cameras, under the celebration's.</summary>
    const int CameraRank = 50;

    /// <summary>
    /// DunkKnob reads its range from the bar's width: 700 gives zones 100 wide and bounds at -350
    /// and 350. The zone texture repeats 700 by 96 as its own numbers, so a new size has to go into
    /// both.
    /// </summary>
    const float BarWidth = 700, BarHeight = 96, BarY = 420;

    static readonly ShakePreset SlamShake = new(0.7f, 0.45f, 1.6f, PerSecond: 14);

    /// <summary>The zones from the left end to the middle, as top and bottom of their faces.</summary>
    static readonly (Color Top, Color Bottom)[] ZoneColours =
        [(0xFF7A8A, 0xF5335A), (0xFFE44A, 0xFFA815), (0xC8FF6A, 0x7BDA2E), (0x9BF03C, 0x27B81A)];

    static readonly Texture Zones = new("Dunk zones", 700, 96, canvas =>
    {
        // The rim takes 8 from each end, so the seven faces share 684 and are about 97.7 wide
        // each.
        const float Rim = 8, Width = 700, Height = 96, Zone = (Width - 2 * Rim) / DunkKnob.Zones;
        canvas.DrawRoundRect(SKRect.Create(0, 0, Width, Height), Height / 2, Height / 2, Paints.Fill(Palette.Ink));
        canvas.Save();
        // The corner radius shrinks by the rim, from 48 to 40, which keeps the inner edge parallel
        // to the outer one and leaves an even ink border.
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(Rim, Rim, Width - 2 * Rim, Height - 2 * Rim), Height / 2 - Rim),
            antialias: true);
        for (var zone = 0; zone < DunkKnob.Zones; zone++)
        {
            // Counts from the nearer end, so four colours serve seven zones: zones 0 and 6 take
            // entry 0, 2 and 4 take entry 2, and the middle zone 3 takes entry 3. The last two
            // entries are the greens, which cover the three zones that make the dunk.
            var (top, bottom) = ZoneColours[Math.Min(zone, DunkKnob.Zones - 1 - zone)];
            var face = SKRect.Create(Rim + zone * Zone, Rim, Zone, Height - 2 * Rim);
            canvas.DrawRect(face, Paints.Fade(top, bottom, face.Top, face.Bottom));
            // A divider sits on a face's left edge; zone 0 has none, because its left edge is the
            // rim. That makes six lines for seven zones.
            if (zone > 0)
                canvas.DrawLine(face.Left, face.Top, face.Left, face.Bottom, Paints.Line(Palette.Ink.WithAlpha(0.45f), 4));
        }

        canvas.DrawRoundRect(SKRect.Create(Rim + 20, Rim + 6, Width - 2 * Rim - 40, 16), 8, 8,
            Paints.Fill(Palette.White.WithAlpha(0.4f)));
        canvas.Restore();
    });

    static readonly Texture Needle = new("Dunk needle", 120, 132, canvas =>
    {
        var shape = Paints.Path("M14 14H106L60 118Z");
        // The same triangle is drawn twice, first in ink and grown more, so that the ink stays
        // visible around the white as an outline.
        canvas.DrawGrown(shape, Paints.Fill(Palette.Ink), 10);
        canvas.DrawGrown(shape, Paints.Fade(Palette.White, 0xD8E6FF, 14, 118), 3);
    });

    /// <summary>Put it at the origin. <paramref name="rig"/> is the gameplay camera rig, whose gameplay objects it hides.</summary>
    public static DunkTimeline Create(SceneObject rig, Cloth? net)
    {
        var root = new SceneObject("Dunk");
        var canvas = root.AddChild(new Canvas("Dunk bar", Layers.Level));
        var bar = canvas.Add(Bar(out var knob, out var shout));
        var cue = canvas.Add(Cue());
        var dunkButton = canvas.Add(Skin.Button("DUNK", Swatch.Gold, Icons.Hoop).Named("Dunk")
            .At(Anchor.BottomLeft, 200, 700).Hidden());

        var timeline = root.Add(new DunkTimeline
        {
            warningImages = [shout.Owner],
            SliderForInput = bar.Owner,
            beforeDunkShotImage = cue.Owner,
            DunkButton = dunkButton,
            dunkTimelinePrefab = () => Template(net),
            mainCameraOfGame = rig,
        });
        // The order matters: SelectMultiplier stores the value of the zone under the pointer, and
        // startTimelime2 judges that stored value. The other way round, a tap would be judged by
        // the one before it, or by 0, which counts as a dunk.
        bar.OnClick(knob.SelectMultiplier, timeline.startTimelime2);
        root.Add(new DunkLevelDetailSetter());
        return timeline;
    }

    /// <summary>A full screen to tap, with the bar of seven zones and its pointer low in the middle.</summary>
    static Button Bar(out DunkKnob knob, out Widget shout)
    {
        // The pointer has to be a direct child of the bar, since the knob takes its bounds from
        // its parent's size. It starts at x = 0 and moves right; at 5 units a frame it reaches the
        // bound at 350 after 70 frames.
        var pointer = new Image(Needle) { KeepsAspect = true }.Sized(92, 100).At(0, BarHeight * 0.78f);
        knob = pointer.Owner.Add(new DunkKnob());
        // The button fills the screen, so a tap anywhere counts, not just one on the bar. It stays
        // hidden until the timeline shows it as SliderForInput.
        return new Button("Dunk tap").Filling().Hidden().With(
            new Widget("Bar").Sized(BarWidth, BarHeight).At(Anchor.Bottom, 0, BarY).With(
                Skin.Glow(1000, Palette.White.WithAlpha(0.5f)).Sized(1000, 360),
                new Image(Zones).Filling(),
                Skin.Text("DUNK!", TextStyles.Cheer.Sized(50)).At(0, -BarHeight * 0.95f),
                pointer),
            PointingHand.Tap().At(Anchor.Bottom, 150, BarY - 20),
            Skin.Pill(700, 104).At(Anchor.Bottom, 0, BarY + 190).As(out shout).With(
                Skin.Text("TAP IN THE GREEN!", TextStyles.Caption.Sized(56)), Liveliness.Pulse(0.05f, 0.6f)),
            Liveliness.PopIn());
    }

    /// <summary>The call before a dunk that the player is given.</summary>
    static Widget Cue() => new Widget("Dunk time").Filling().Hidden().With(
        Skin.Rays(1300).At(0, 250),
        Skin.Text("DUNK TIME!", TextStyles.Cheer.Sized(130)).At(0, 250).With(Liveliness.Pulse(0.06f, 0.7f)),
        Liveliness.PopIn());

    /// <summary>A new copy of the dunk: its cutscenes, its effects and dust, its two marks and its loose ball.</summary>
    static SceneObject Template(Cloth? net)
    {
        var root = new SceneObject("Dunk take");
        var voice = root.Add(new AudioSource());
        var (runUp, chase, rise) = RunUp();
        var (slam, landing, slamShaker) = Outcome("Slam", Slam, SlamLandingTime);
        var (miss, fall, missShaker) = Outcome("Miss", Miss, MissLandingTime);
        var effects = new SceneObject("Effects").At(Court.RingCentre);
        effects.AddChild(Confetti.Burst()).Owner.At(0, 1, 0);
        effects.AddChild(Sparkles.Burst()).Owner.At(0, 0.5f, 0);
        effects.AddChild(Puffs.Goal()).Owner.At(0, -1, 0);
        var dust = Puffs.Dust(2).Owner;
        var ball = BallRenderer.Create().Owner;
        ball.Name = "Loose ball";
        // The chase camera must come first, because Cast makes the first follower travel with the
        // dunker. The two rim cameras are left out, as they keep a fixed aim.
        var staging = root.Add(new Staging
        {
            Followers = [chase, rise, landing, fall],
            Effects = effects,
            Dust = dust,
            Voice = voice,
            Ball = ball.Add(new DunkBall { Net = net, Voice = voice }),
        });
        foreach (var (cutscene, isDunked, shaker) in (ReadOnlySpan<(Cutscene, bool, CameraShaker)>)
                 [(slam, true, slamShaker), (miss, false, missShaker)])
        {
            // Both outcomes raise the same three signal names; the captured flag and shaker tell
            // the handlers which cutscene is speaking and which lens to shake.
            cutscene.On("Slam", () => staging.Slam(isDunked, shaker));
            cutscene.On("Release", () => staging.Release(isDunked));
            cutscene.On("Land", () => staging.Land(isDunked));
        }

        // These become children 0 to 4, the two marks below 5 and 6, and the ball 7, which are the
        // places that DunkTimeline looks in. They start hidden, so that a copy can be placed well
        // before its dunk.
        foreach (var child in (ReadOnlySpan<SceneObject>)[runUp.Owner, slam.Owner, miss.Owner, effects, dust])
            root.AddChild(child).Hide();
        root.AddChild("Run-up start", Start).LocalRotation = Facing;
        root.AddChild("Outcome start", Top).LocalRotation = Facing;
        root.AddChild(ball).Hide();
        return root;
    }

    static (Cutscene, VirtualCamera Chase, VirtualCamera Rise) RunUp()
    {
        var scene = new SceneObject("Run-up");
        scene.AddChild(Lens());
        // The camera starts 9 units behind the run-up's start and 7 to the dunker's right, then
        // follows at 10 behind.
        var chase = ShotAt(scene, "Chase", Start + RightSide * 7 - Heading * 9 + Vector3.Up * 6, fieldOfView: 52, lag: 0.25f);
        chase.FollowOffset = RightSide * 7 - Heading * 10 + Vector3.Up * 6;
        chase.LookOffset = Heading * 7 + Vector3.Up * 3;
        var rise = ShotAt(scene, "Rise", Top.WithY(Court.FloorY + 3) - RightSide * 9 - Heading * 13, fieldOfView: 50,
            lag: 0.4f);
        rise.LookOffset = Vector3.Up * 4 + Heading * 2.5f;
        // The dribble fills the first second and the 3.5 seconds of Flight the rest of the 4.5.
        // The cut to the rise shot at 1.5 seconds falls where the gather ends. Holding the last
        // frame keeps the dunker hanging at the top until the tap comes.
        var cutscene = scene.Add(new Cutscene(RunUpSeconds)
        {
            Tracks =
            [
                new CutsceneTrack(ActorPrefix, new Take(0, FigureClips.RunWithDribble),
                    new Take(DribbleSeconds, Flight) { Fade = 0.2f }) { AppliesRootMotion = true },
            ],
            Shots = [(0, chase), (DribbleSeconds + 0.5f, rise)],
            HoldsLastFrame = true,
        });
        return (cutscene, chase, rise);
    }

    static (Cutscene, VirtualCamera Landing, CameraShaker) Outcome(string name, Clip moves,
        float landingTime)
    {
        var scene = new SceneObject(name);
        // Each outcome has its own lens, so its shaker is handed back for the signal handlers to
        // use.
        var shaker = scene.AddChild(Lens()).Get<CameraShaker>();
        var rim = ShotAt(scene, "Rim", Court.RingCentre - RightSide * 11 - Heading * 3 + Vector3.Down * 1.5f,
            fieldOfView: 50, lag: 0);
        rim.Owner.LookAt(Court.RingCentre - Heading * 1.5f + Vector3.Down * 1.2f);
        var landing = ShotAt(scene, "Landing", Court.UnderRing - Heading * 15 + RightSide * 6 + Vector3.Up * 4.5f,
            fieldOfView: 46, lag: 0.35f);
        landing.LookOffset = Vector3.Up * 3.5f;
        // The cut to the landing shot comes 0.4 seconds before the feet touch down: at 0.85 for a
        // slam and 0.35 for a miss. The release signal shares its time with the hiding of the ball
        // in the hand, so one ball replaces the other.
        var cutscene = scene.Add(new Cutscene(OutcomeSeconds)
        {
            Tracks = [new CutsceneTrack(ActorPrefix, new Take(0, moves)) { AppliesRootMotion = true }],
            Shots = [(0, rim), (landingTime - 0.4f, landing)],
            Signals = [(0.06f, "Slam"), (ReleaseTime, "Release"), (landingTime, "Land")],
        });
        return (cutscene, landing, shaker);
    }

    /// <summary>
    /// The camera belongs to its cutscene's scene, so showing or hiding that scene also switches
    /// the view.
    /// </summary>
    static SceneObject Lens() => new SceneObject("Lens").With(
        new Camera { Rank = CameraRank, FieldOfView = 50 }, new CameraDriver(), new CameraShaker());

    /// <summary>
    /// No blend time, so a change of shot is a hard cut.
    /// </summary>
    static VirtualCamera ShotAt(SceneObject scene, string name, Vector3 at, float fieldOfView, float lag) =>
        scene.AddChild(name, at).Add(new VirtualCamera { FieldOfView = fieldOfView, Lag = lag, BlendSeconds = 0 });

    /// <summary>What the cutscenes make happen around the dunker: the ball, the net, the crowd and the dust.</summary>
    internal sealed class Staging : Component
    {
        const float CheerSeconds = 3.5f, GroanSeconds = 2;

        /// <summary>
        /// Null until Cast, and the object may since have been destroyed, so the handlers check it
        /// before use.
        /// </summary>
        SceneObject? actor;

        public required IReadOnlyList<VirtualCamera> Followers { get; init; }
        public required SceneObject Effects { get; init; }
        public required SceneObject Dust { get; init; }
        public required AudioSource Voice { get; init; }
        public required DunkBall Ball { get; init; }

        /// <summary>Points the cameras that follow the dunker at this one.</summary>
        public void Cast(SceneObject dunker)
        {
            actor = dunker;
            foreach (var camera in Followers)
                camera.LooksAt = dunker;
            // The first camera moves along with the dunker; the others stay where they stand and
            // just turn to look.
            Followers[0].Follows = dunker;
        }

        public void Slam(bool isDunked, CameraShaker shaker)
        {
            shaker.Shake(SlamShake);
            Voice.PlayOneShot(Sounds.RingHit, isDunked ? 0.6f : 1);
            if (isDunked)
            {
                // Hiding first makes the bursts start afresh even if they are still shown.
                Effects.Hide();
                Effects.Show();
                Voice.PlayOneShot(Sounds.Goal);
                Voice.PlayOneShot(Sounds.CrowdCheer);
                Stage.Find<Crowd>()?.Cheer(CheerSeconds);
            }
            else
            {
                Voice.PlayOneShot(Sounds.CrowdOut);
                Stage.Find<Crowd>()?.Groan(GroanSeconds);
            }
        }

        public void Release(bool isDunked)
        {
            // The loose ball takes over from where the hand holds its ball; with no dunker or no
            // ball it starts at the ring's centre.
            var held = actor?.Find<PlayerAttributesController>()?.BasketballCutscene;
            Ball.Release(held?.Position ?? Court.RingCentre, isDunked);
        }

        public void Land(bool isGlad)
        {
            Voice.PlayOneShot(Sounds.Thud);
            // With the dunker gone, the dust rises wherever it was last placed.
            if (actor.Exists())
                Dust.At(actor.Position.WithY(Court.FloorY + 0.2f));
            Dust.Hide();
            Dust.Show();
            if (isGlad)
                Voice.PlayOneShot(Sounds.Achievement, 0.7f);
        }
    }
}
