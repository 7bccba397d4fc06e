using Quindle.Art;
using Quindle.Game.MiniGames.CardPairs;

namespace Quindle.Playtest.Gallery;

/// <summary>The mini-games' own pieces, moving.</summary>
sealed class MiniGameExhibition : IExhibition
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("minigames-card-turn", scene => Card(scene, "Select")) { Frames = 8, Interval = 0.04f, Crop = new(240, 560, 600, 800) },
        new("minigames-card-wrong", scene => Card(scene, "Wrong")) { Frames = 8, Interval = 0.04f, Crop = new(240, 560, 600, 800) },
        new("minigames-card-correct", scene => Card(scene, "Correct")) { Frames = 8, Interval = 0.04f, Crop = new(240, 560, 600, 800) },
    ];

    /// <summary>A face-up card for a wrong or a found pair, face down for a turn.</summary>
    static void Card(SceneObject scene, string move)
    {
        var canvas = scene.AddChild(new Canvas("Cards"));
        canvas.Add(new Image(Backdrops.Studio(BackdropMood.Candy)).Filling());
        var card = canvas.Add(new QvoCard(new(300, 350)));
        (card.CardFront.Tint, card.CardBack.Tint, card.Image.Texture) = (Palette.Pink, Palette.Pink, Icons.Crown);
        card.CardBack.IsShown = move == "Select";
        card.Owner.Add(new Move(card, move));
    }

    /// <summary>Plays a card's move once the stage is alive.</summary>
    sealed class Move(QvoCard card, string move) : Component
    {
        protected override void Start() => card.Play(move);
    }
}
