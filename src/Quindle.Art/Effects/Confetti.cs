namespace Quindle.Art;

/// <summary>Tumbling paper and streamers. A kind that comes to an end destroys itself.</summary>
public static class Confetti
{
    /// <summary>Above every screen of the game.</summary>
    public const int CanvasOrder = 900;

    static readonly ParticleStyle Paper = new(EffectPictures.PaperSheet)
    {
        Cells = EffectPictures.PaperCells(0, 0, 0, 0, 1, 1, 2),
        Colors = [0xFF3D5E, 0xFFD12E, 0x5FD82A, 0x1FA8FF, 0xB45CFF, Palette.White, Palette.Orange],
        Angle = (0, 360),
        Spin = (-200, 200),
        Tumble = (0.5f, 1.5f),
        SizeOverLife = [(0, 0.4f), (0.04f, 1), (0.85f, 1), (1, 0)],
    };

    static readonly ParticleStyle InWorld =
        Paper with { Size = (0.42f, 0.62f), Gravity = new(0, -7, 0), Drag = 2.4f, Sway = 0.3f };

    static readonly ParticleStyle Flat =
        Paper with { Size = (44, 64), Gravity = new(0, -1050, 0), Drag = 2.4f, Sway = 26 };

    /// <summary>A fountain some two and a half metres high, up from its object.</summary>
    public static ParticleEmitter Burst(float scale = 1) => Effect.Once("Confetti burst", scale, WithStreamers(
        InWorld with { Burst = 110, From = Birthplaces.Cone(Vector3.Up, 34), Speed = (9, 26), Life = (2, 3) }));

    /// <summary>A fall over some four metres by four, from its object's height to four metres below.</summary>
    public static ParticleEmitter Shower(float scale = 1, float seconds = 3) => Effect.Once("Confetti shower", scale, WithStreamers(
        InWorld with
        {
            Burst = 40,
            Rate = 70,
            Duration = seconds,
            From = Birthplaces.Box(new(12, 1, 12), Vector3.Down),
            Speed = (1, 9),
            Life = (3.4f, 4.2f),
        }));

    /// <summary>Two cannons from the sides and then a fall, over the whole screen. It can go under any object.</summary>
    public static Canvas OverScreen(float seconds = 2.5f)
    {
        var cannon = Flat with { Burst = 44, Speed = (1400, 5200), Life = (3.6f, 4.8f) };
        ParticleStyle[] Cannon(float side) =>
            WithStreamers(cannon with { From = Birthplaces.Cone(new(-0.36f * side, 1, 0), 20, apex: new(580 * side, -520, 0)) });

        var canvas = new Canvas("Confetti", CanvasOrder);
        var paper = canvas.Add(new FlatParticles(
            "Paper",
            [.. Cannon(-1), .. Cannon(1), .. WithStreamers(Fall(rate: 24) with { Delay = 0.3f, Duration = seconds })]));
        paper.Finished += () => canvas.Owner.Destroy();
        return canvas;
    }

    /// <summary>A gentle fall for as long as it is shown, to put between the layers of a screen.</summary>
    public static FlatParticles Falling(float perSecond = 16) => new(
        "Confetti",
        [
            .. WithStreamers(Fall(rate: 0) with { Burst = (int)(perSecond * 3), From = Birthplaces.Box(Screen.Size.WithZ(0)) }),
            .. WithStreamers(Fall(perSecond)),
        ]);

    static ParticleStyle Fall(float rate) => Flat with
    {
        Rate = rate,
        From = Birthplaces.Box(new(Screen.Width, 0, 0), Vector3.Down, centre: new(0, Screen.Height / 2 + 50, 0)),
        Speed = (100, 700),
        Life = 5.2f,
    };

    // Streamers are bigger, fewer and slower to fall, and would vanish if they tumbled.
    static ParticleStyle[] WithStreamers(ParticleStyle paper) =>
    [
        paper,
        paper with
        {
            Cells = EffectPictures.PaperCells(3, 4),
            Burst = paper.Burst / 4,
            Rate = paper.Rate / 4,
            Size = (paper.Size.Least * 1.6f, paper.Size.Most * 1.6f),
            Drag = paper.Drag * 1.1f,
            Tumble = 0,
        },
    ];
}
