/*
 * Holds the fixed data of each level design and answers lookups by design number. The static
 * initialisers run from top to bottom: the rows grouped by type are built, then sorted by number,
 * then turned into the public LevelDetails rows, so those three declarations must stay in that
 * order. GameConstants maps a level number to a design through GlobalLevelsArray and asks TypeOf
 * for its type, while its lists of arcade and similar levels come from DesignsOf. Lookups by index
 * rely on the design numbers running from 0 to LastDesign without a gap or a duplicate. The table
 * does not change once it is built.
 */
using static Quindle.Game.State.GameConstants.LevelType_Status;

namespace Quindle.Game.State;

/// <summary>The 151 level designs: what type each is, and its star targets, coins, shots and time.</summary>
public static class LevelTable
{
    /// <summary>
    /// The highest design number, not the count: numbers start at 0, so 150 means 151 designs, and
    /// GlobalLevelsArray adds 1 to get its length. It has to move together with the table below. If
    /// a design 151 were added and this stayed at 150, Has would reject it and TypeOf would report
    /// it as normal whatever its row says. If this were raised to 151 without a new row, Has(151)
    /// would be true and TypeOf would index past the end of ByNumber and throw.
    /// </summary>
    public const int LastDesign = 150;

    // Grouped by type. Targets and coins are for one, two and three stars, and targets must rise from above 0.
    // Seconds are game time. Design 0 is the bonus level's.
    static readonly Design[] Designs =
    [
        new(0, normal, Targets: (6, 9, 15), Coins: (50, 100, 150), Shots: 8),
        new(7, normal, Targets: (6, 9, 15), Coins: (50, 100, 150), Shots: 8),
        new(20, normal, Targets: (6, 9, 15), Coins: (50, 100, 150), Shots: 8),
        new(24, normal, Targets: (6, 9, 15), Coins: (50, 100, 150), Shots: 8),
        new(30, normal, Targets: (6, 9, 15), Coins: (50, 100, 150), Shots: 8),
        new(34, normal, Targets: (6, 12, 18), Coins: (60, 120, 180), Shots: 9),
        new(35, normal, Targets: (6, 12, 18), Coins: (60, 120, 180), Shots: 9),
        new(49, normal, Targets: (6, 12, 18), Coins: (60, 120, 180), Shots: 9),
        new(50, normal, Targets: (6, 12, 18), Coins: (60, 120, 180), Shots: 9),
        new(54, normal, Targets: (6, 12, 18), Coins: (60, 120, 180), Shots: 9),
        new(68, normal, Targets: (9, 15, 21), Coins: (70, 140, 210), Shots: 10),
        new(71, normal, Targets: (9, 15, 21), Coins: (70, 140, 210), Shots: 10),
        new(72, normal, Targets: (9, 15, 21), Coins: (70, 140, 210), Shots: 10),
        new(74, normal, Targets: (9, 15, 21), Coins: (70, 140, 210), Shots: 10),
        new(75, normal, Targets: (9, 15, 21), Coins: (70, 140, 210), Shots: 10),
        new(76, normal, Targets: (9, 15, 21), Coins: (70, 140, 210), Shots: 10),
        new(78, normal, Targets: (9, 15, 21), Coins: (70, 140, 210), Shots: 10),
        new(79, normal, Targets: (9, 15, 21), Coins: (70, 140, 210), Shots: 10),
        new(82, normal, Targets: (9, 15, 21), Coins: (70, 140, 210), Shots: 10),
        new(83, normal, Targets: (9, 15, 21), Coins: (70, 140, 210), Shots: 10),
        new(84, normal, Targets: (9, 15, 21), Coins: (70, 140, 210), Shots: 10),
        new(85, normal, Targets: (9, 15, 21), Coins: (70, 140, 210), Shots: 10),
        new(87, normal, Targets: (9, 15, 21), Coins: (70, 140, 210), Shots: 10),
        new(88, normal, Targets: (9, 15, 21), Coins: (70, 140, 210), Shots: 10),
        new(89, normal, Targets: (9, 15, 21), Coins: (70, 140, 210), Shots: 10),
        new(90, normal, Targets: (9, 15, 21), Coins: (70, 140, 210), Shots: 10),
        new(92, normal, Targets: (9, 15, 24), Coins: (80, 160, 240), Shots: 11),
        new(93, normal, Targets: (9, 15, 24), Coins: (80, 160, 240), Shots: 11),
        new(94, normal, Targets: (9, 15, 24), Coins: (80, 160, 240), Shots: 11),
        new(96, normal, Targets: (9, 15, 24), Coins: (80, 160, 240), Shots: 11),
        new(97, normal, Targets: (9, 15, 24), Coins: (80, 160, 240), Shots: 11),
        new(98, normal, Targets: (9, 15, 24), Coins: (80, 160, 240), Shots: 11),
        new(99, normal, Targets: (9, 15, 24), Coins: (80, 160, 240), Shots: 11),
        new(100, normal, Targets: (9, 15, 24), Coins: (80, 160, 240), Shots: 11),
        new(103, normal, Targets: (9, 15, 24), Coins: (80, 160, 240), Shots: 11),
        new(104, normal, Targets: (9, 15, 24), Coins: (80, 160, 240), Shots: 11),
        new(105, normal, Targets: (9, 15, 24), Coins: (80, 160, 240), Shots: 11),
        new(106, normal, Targets: (9, 15, 24), Coins: (80, 160, 240), Shots: 11),
        new(108, normal, Targets: (9, 15, 24), Coins: (80, 160, 240), Shots: 11),
        new(109, normal, Targets: (9, 15, 24), Coins: (80, 160, 240), Shots: 11),
        new(111, normal, Targets: (9, 15, 24), Coins: (80, 160, 240), Shots: 11),
        new(113, normal, Targets: (9, 15, 24), Coins: (80, 160, 240), Shots: 11),
        new(115, normal, Targets: (9, 15, 24), Coins: (80, 160, 240), Shots: 11),
        new(116, normal, Targets: (12, 18, 24), Coins: (90, 180, 270), Shots: 12),
        new(117, normal, Targets: (12, 18, 24), Coins: (90, 180, 270), Shots: 12),
        new(119, normal, Targets: (12, 18, 24), Coins: (90, 180, 270), Shots: 12),
        new(120, normal, Targets: (12, 18, 24), Coins: (90, 180, 270), Shots: 12),
        new(121, normal, Targets: (12, 18, 24), Coins: (90, 180, 270), Shots: 12),
        new(123, normal, Targets: (12, 18, 24), Coins: (90, 180, 270), Shots: 12),
        new(124, normal, Targets: (12, 18, 24), Coins: (90, 180, 270), Shots: 12),
        new(125, normal, Targets: (12, 18, 24), Coins: (90, 180, 270), Shots: 12),
        new(126, normal, Targets: (12, 18, 24), Coins: (90, 180, 270), Shots: 12),
        new(127, normal, Targets: (12, 18, 24), Coins: (90, 180, 270), Shots: 12),
        new(129, normal, Targets: (12, 18, 24), Coins: (90, 180, 270), Shots: 12),
        new(130, normal, Targets: (12, 18, 24), Coins: (90, 180, 270), Shots: 12),
        new(132, normal, Targets: (12, 18, 24), Coins: (90, 180, 270), Shots: 12),
        new(133, normal, Targets: (12, 18, 24), Coins: (90, 180, 270), Shots: 12),
        new(134, normal, Targets: (12, 18, 27), Coins: (100, 200, 300), Shots: 12),
        new(136, normal, Targets: (12, 18, 27), Coins: (100, 200, 300), Shots: 12),
        new(137, normal, Targets: (12, 18, 27), Coins: (100, 200, 300), Shots: 12),
        new(138, normal, Targets: (12, 18, 27), Coins: (100, 200, 300), Shots: 12),
        new(140, normal, Targets: (12, 18, 27), Coins: (100, 200, 300), Shots: 12),
        new(141, normal, Targets: (12, 18, 27), Coins: (100, 200, 300), Shots: 12),
        new(142, normal, Targets: (12, 18, 27), Coins: (100, 200, 300), Shots: 12),
        new(144, normal, Targets: (12, 18, 27), Coins: (100, 200, 300), Shots: 12),
        new(145, normal, Targets: (12, 18, 27), Coins: (100, 200, 300), Shots: 12),
        new(146, normal, Targets: (12, 18, 27), Coins: (100, 200, 300), Shots: 12),
        new(147, normal, Targets: (12, 18, 27), Coins: (100, 200, 300), Shots: 12),
        new(148, normal, Targets: (12, 18, 27), Coins: (100, 200, 300), Shots: 12),

        new(26, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(38, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(48, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(52, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(56, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(60, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(66, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(73, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(77, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(81, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(86, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(91, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(95, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(101, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(107, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(110, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(114, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(118, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(122, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(128, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(131, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(135, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(139, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(143, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),
        new(149, training, Targets: (6, 10, 15), Coins: (50, 100, 150), Shots: 8, Seconds: 30),

        new(19, injury, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 8, Seconds: 30),

        new(53, eating, Targets: (4, 8, 12), Coins: (50, 100, 150), Shots: 8, Seconds: 45),
        new(70, eating, Targets: (4, 8, 12), Coins: (50, 100, 150), Shots: 8, Seconds: 45),
        new(80, eating, Targets: (8, 16, 24), Coins: (50, 100, 150), Shots: 8, Seconds: 45),
        new(102, eating, Targets: (8, 16, 24), Coins: (50, 100, 150), Shots: 8, Seconds: 45),
        new(112, eating, Targets: (12, 24, 36), Coins: (50, 100, 150), Shots: 8, Seconds: 45),

        new(22, bribe, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 8),

        new(13, arcade, Targets: (9, 15, 21), Coins: (50, 100, 150), Shots: 0, Seconds: 45),
        new(23, arcade, Targets: (9, 15, 24), Coins: (50, 100, 150), Shots: 0, Seconds: 45),
        new(36, arcade, Targets: (9, 15, 21), Coins: (50, 100, 150), Shots: 0, Seconds: 50),
        new(44, arcade, Targets: (9, 18, 24), Coins: (50, 100, 150), Shots: 0, Seconds: 50),
        new(55, arcade, Targets: (12, 18, 27), Coins: (50, 100, 150), Shots: 0, Seconds: 55),
        new(69, arcade, Targets: (12, 21, 30), Coins: (50, 100, 150), Shots: 0, Seconds: 55),

        new(6, playersrun, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 8),

        new(58, trampolinestages, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 8),
        new(64, trampolinestages, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 8),

        new(150, simulation, Targets: (3, 6, 9), Coins: (50, 100, 150), Shots: 8),

        new(9, snatchball, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 1),

        new(10, spinball, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 1),
        new(46, spinball, Targets: (1, 2, 3), Coins: (70, 140, 210), Shots: 1),
        new(59, spinball, Targets: (1, 2, 3), Coins: (80, 160, 240), Shots: 1),

        new(3, matchpair3d, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 8, Seconds: 90),
        new(42, matchpair3d, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 8, Seconds: 60),
        new(51, matchpair3d, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 8, Seconds: 60),
        new(65, matchpair3d, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 8, Seconds: 60),

        new(18, sortballshorizontal, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 8, Seconds: 150),
        new(43, sortballshorizontal, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 8, Seconds: 150),

        new(12, sortballsvertical, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 8, Seconds: 90),
        new(45, sortballsvertical, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 8, Seconds: 150),

        new(17, basketsblocks, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 1),
        new(31, basketsblocks, Targets: (1, 2, 3), Coins: (70, 140, 210), Shots: 1),

        new(14, slingshot, Targets: (3, 6, 9), Coins: (50, 100, 150), Shots: 5),
        new(37, slingshot, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 3),

        new(2, straightslide, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 8),

        new(25, dropballmachine, Targets: (3, 9, 21), Coins: (60, 120, 180), Shots: 3),

        new(29, clockswing, Targets: (6, 9, 15), Coins: (50, 100, 150), Shots: 9),
        new(62, clockswing, Targets: (6, 9, 15), Coins: (50, 100, 150), Shots: 9),

        new(5, skyride, Targets: (6, 9, 15), Coins: (50, 100, 150), Shots: 9),
        new(28, skyride, Targets: (6, 9, 15), Coins: (50, 100, 150), Shots: 9),

        new(8, vacuumballs, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 8),
        new(41, vacuumballs, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 8),

        new(11, drawlinedunk, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 8),

        new(33, inflateball, Targets: (1, 2, 3), Coins: (60, 120, 180), Shots: 1),

        new(15, runNdunk, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 8),

        new(4, ropebreak, Targets: (3, 6, 9), Coins: (50, 100, 150), Shots: 8),

        new(39, crushplayers, Targets: (1, 2, 3), Coins: (60, 120, 180), Shots: 1),

        new(63, rollNdunk, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 8),
        new(67, rollNdunk, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 8),

        new(1, hoopswish, Targets: (10, 25, 45), Coins: (50, 100, 150), Shots: 8),
        new(27, hoopswish, Targets: (15, 30, 45), Coins: (50, 100, 150), Shots: 8),

        new(61, drawline, Targets: (3, 6, 9), Coins: (50, 100, 150), Shots: 8),

        new(57, dunkshot, Targets: (12, 18, 24), Coins: (50, 100, 150), Shots: 8),

        new(32, eggup, Targets: (10, 20, 30), Coins: (50, 100, 150), Shots: 8),

        new(47, bounceball, Targets: (4, 8, 12), Coins: (50, 100, 150), Shots: 8),

        new(16, tappyball, Targets: (6, 15, 24), Coins: (50, 100, 150), Shots: 8),
        new(40, tappyball, Targets: (9, 18, 30), Coins: (50, 100, 150), Shots: 8),

        new(21, matchpair, Targets: (1, 2, 3), Coins: (50, 100, 150), Shots: 8),
    ];

    /// <summary>
    /// Sorting makes a design's position equal to its number, which is what lets TypeOf and the
    /// users of Rows index directly instead of searching. The table above is grouped by type, so
    /// its own positions mean nothing: design 7 is its second row, yet it lands at index 7 here.
    /// That holds only while each number from 0 to 150 appears exactly once. Leaving out design 40
    /// would move design 41 to index 40 and shift each later one down too, and a second row
    /// numbered 40 would shift them up, in both cases giving levels the type and targets of their
    /// neighbours with no error at that point. This must stay below Designs, since static
    /// initialisers run in textual order and Designs would otherwise still be null.
    /// </summary>
    static readonly Design[] ByNumber = [.. Designs.OrderBy(design => design.Number)];

    /// <summary>The row of each design, by its number.</summary>
    public static IReadOnlyList<LevelDetails> Rows { get; } = [.. ByNumber.Select(design => design.ToRow())];

    /// <summary>
    /// Both ends count, so 0, the bonus level's design, and 150 pass, while -1 and 151 do not.
    /// TypeOf relies on this test to keep its index inside ByNumber and falls back to normal when
    /// it fails. Rows has no such fallback: indexing it with a number that fails here throws, so a
    /// design number that comes from elsewhere, such as a changed level order, should be tested
    /// first.
    /// </summary>
    public static bool Has(int design) => design is >= 0 and <= LastDesign;

    /// <summary>A number that is no design counts as a plain shooting level.</summary>
    public static GameConstants.LevelType_Status TypeOf(int design) => Has(design) ? ByNumber[design].Type : normal;

    /// <summary>
    /// Filters the sorted array, so the numbers come out in ascending order whatever the order of
    /// rows in the table: arcade gives 13, 23, 36, 44, 55, 69 and hoopswish gives 1, 27. A type
    /// that no design has gives an empty list, not null. Asking for normal also returns design 0,
    /// which belongs to the bonus level, so a caller that wants career designs alone has to drop
    /// it. Each call scans the whole table and builds a new list; GameConstants therefore keeps the
    /// result for the four types it exposes, and other frequent callers would do well to do the
    /// same.
    /// </summary>
    public static IReadOnlyList<int> DesignsOf(GameConstants.LevelType_Status type) =>
        [.. ByNumber.Where(design => design.Type == type).Select(design => design.Number)];

    /// <summary>The first design that names its environment; those before it open where the look document says.</summary>
    const int FirstTouringDesign = 7;

    /// <summary>The environments that the career tours: the street by day, at sunset and at night, then the stadium's looks.</summary>
    const int Environments = 6;

    /// <summary>
    /// The compact form in which the table is written, kept private so that the rest of the game
    /// sees only LevelDetails. Seconds may be left out for designs without a time, which then get a
    /// Timer of 0; the arcade rows do the reverse, with 0 shots and a time. Environment overrides
    /// the tour when it is given, and no row gives it at present, so the number alone decides. The
    /// tour value runs from 1 to 6 and wraps: design 7 gets 1 + 7 % 6 = 2, design 11 gets 6 and
    /// design 12 goes back to 1. Designs 0 to 6 get 0. Renumbering a design therefore changes its
    /// environment as well.
    /// </summary>
    sealed record Design(
        int Number,
        GameConstants.LevelType_Status Type,
        (int One, int Two, int Three) Targets,
        (int One, int Two, int Three) Coins,
        int Shots,
        float Seconds = 0,
        int? Environment = null)
    {
        /// <summary>From the seventh design on, each next one is played in the next environment of the tour.</summary>
        int Tour => Number >= FirstTouringDesign ? 1 + Number % Environments : 0;

        /// <summary>
        /// Runs once per design, while Rows is being filled, so later lookups reuse the same
        /// objects. The null check on Environment matters: an explicit 0 is kept as 0, and only a
        /// missing value falls back to Tour. Shots becomes a float because KicksAvailable is one.
        /// Design 13, for example, becomes targets 9, 15 and 21, coins 50, 100 and 150, environment
        /// 1 + 13 % 6 = 2, 0 kicks and a 45-second timer. The values are copied across without a
        /// check, so the rule that targets rise from above 0 has to be kept by hand in the table. A
        /// new column needs a line here too, or it will not reach the game.
        /// </summary>
        public LevelDetails ToRow() => new()
        {
            ScoreTarget_1 = Targets.One,
            ScoreTarget_2 = Targets.Two,
            ScoreTarget_3 = Targets.Three,
            coinsEarned_1 = Coins.One,
            coinsEarned_2 = Coins.Two,
            coinsEarned_3 = Coins.Three,
            EnvironmentNumber = Environment ?? Tour,
            KicksAvailable = Shots,
            Timer = Seconds,
        };
    }
}
