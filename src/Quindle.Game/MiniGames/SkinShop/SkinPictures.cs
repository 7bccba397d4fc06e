namespace Quindle.Game.MiniGames.SkinShop;

/// <summary>
/// The mini-games' ball skins, looked up by the names that their stored choices use: "Balls/0" to "Balls/40", and
/// "Balls/Locked" for one that is not yet bought.
/// </summary>
public static class SkinPictures
{
    public const string Folder = "Balls";
    public const string LockedName = "Locked";
    public const int Count = 41;

    static readonly IReadOnlyList<BallLook> Looks = [.. BallLooks.All, .. BallLooks.Footballs];

    static readonly Texture Locked = new("Locked skin", 256, 256, canvas =>
    {
        canvas.DrawCircle(128, 132, 104, Paints.Radial(new(100, 96), 140, 0x8A83E8, Palette.Violet, Palette.Ink));
        canvas.DrawCircle(128, 132, 104, Paints.Line(Palette.Ink, 8));
        canvas.Translate(60, 64);
        canvas.Scale(136f / Icons.Lock.Width);
        Icons.Lock.Paint(canvas);
    });

    /// <summary>The look of a skin; one with no picture is the first skin.</summary>
    public static BallLook Look(int id) => Looks[Has(id) ? id : 0];

    public static bool Has(int id) => id >= 0 && id < Count && id < Looks.Count;

    /// <summary>The picture under a name such as "Balls/7", or null if there is none.</summary>
    public static Texture? Find(string path)
    {
        if (path == $"{Folder}/{LockedName}")
            return Locked;
        return path.StartsWith($"{Folder}/", StringComparison.Ordinal)
            && int.TryParse(path.AsSpan(Folder.Length + 1), out var id) && Has(id) ? Looks[id].Icon : null;
    }
}
