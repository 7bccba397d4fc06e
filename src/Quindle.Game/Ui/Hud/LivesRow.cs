/*
 * Keeps a dark socket behind each heart and, whenever Lives is set, works out again which of the
 * two show and how far the row must shrink.
 */
namespace Quindle.Game.Ui.Hud;

/// <summary>A heart for each life, and a dark one for each that is lost.</summary>
public sealed class LivesRow : Widget
{
    const int Usual = 3, Most = 5;
    const float Pitch = 62, Ends = 26;

    readonly Image[] sockets;
    readonly Image[] hearts;
    readonly Row row = new(-4);

    public LivesRow() : base("Lives")
    {
        sockets = [.. Enumerable.Range(0, Most).Select(_ => Skin.Icon(Icons.Heart, Pitch + 4).Hidden())];
        hearts = [.. sockets.Select(socket => socket.Add(new Image(Icons.Heart).Filling().With(Liveliness.PopIn())))];
        foreach (var socket in sockets)
            socket.Tint = 0x4040C8;

        this.With(new Image(Plates.Pill).Filling(), row.With(sockets));
        // Comes last, since the setter needs the sockets, hearts and row. It also opens three
        // sockets, so the count divided by below is not zero.
        Lives = Usual;
    }

    public int Lives
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Most; i++)
            {
                hearts[i].IsShown = i < value;
                // Sockets are only ever switched on: going from 3 lives to 2 leaves the third one
                // dark.
                sockets[i].IsShown |= i < value;
            }

            var places = sockets.Count(socket => socket.IsShown);
            // Five places scale the row by 3 / 5 = 0.6, so it fits the fixed width.
            row.Scaled(Math.Min(1, (float)Usual / places));
            Size = new(Usual * Pitch + Ends, 76);
        }
    }
}
