/*
 * Draws one leaderboard line, used for the table's rows and for the player's own bar; the caller
 * supplies the unit widget, and List may be called again to refill the line.
 */
namespace Quindle.Game.Ui;

/// <summary>One line of the leaderboard: a rank or a medal, a picture, a name and a number.</summary>
public sealed class RankLine : Image
{
    /// <summary>
    /// In order of rank, first place at index 0. Rank 3 takes the last medal; rank 4 finds none, so
    /// the medal is hidden and the number is shown in the same spot.
    /// </summary>
    static readonly Texture[] Medals = [Icons.Medal, Icons.SilverMedal, Icons.BronzeMedal];

    readonly Label place = Skin.Text("", TextStyles.Heading.Sized(46), maxWidth: 104).At(Anchor.Left, 76, 2);
    readonly Image medal = Skin.Icon(Icons.Medal, 104).At(Anchor.Left, 76, 2);
    readonly Image picture = new Image().Sized(92).At(Anchor.Left, 190, 2);
    readonly Label name = Skin.Text("", TextStyles.Heading.Sized(42), maxWidth: 330).Docked(Anchor.Left, 256, 2);
    readonly Label points = Skin.Text("", TextStyles.Amount.Sized(48), maxWidth: 132);

    /// <param name="unit">Stands after the number.</param>
    public RankLine(Widget unit) : base(Plates.Well)
    {
        Size = new(820, 104);
        this.With(place, medal, picture, name, new Row(10).Docked(Anchor.Right, -28, 2).With(points, unit));
    }

    public int Score { get; private set; }

    public void List(int rank, Texture avatar, string who, int score, bool isPlayer = false)
    {
        (medal.Texture, medal.IsShown) = (Medals.ElementAtOrDefault(rank - 1), rank <= Medals.Length);
        (place.Text, place.IsShown) = ($"{rank}", !medal.IsShown);
        (Texture, picture.Texture, name.Text) = (isPlayer ? Swatch.Green.Card : Plates.Well, avatar, who);
        // Score is set in the same step as the label, so the two agree after each List.
        points.SetNumber(Score = score);
    }
}
