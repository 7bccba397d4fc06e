using Quindle.Game.Ui;

namespace Quindle.Game.Gameplay;

/// <summary>
/// Gives the player a moment to get ready whenever play goes on after something stood in front of it: an ad, a
/// minimised window, or a card that stopped the clock. Whoever closes the card puts the time scale back; this takes it
/// away again for the moment, under a "READY?" and a "GO!", and then gives it back, so that no clock, race or rival
/// runs on before the player can see it. A reward that the last level's end left open over the next level, which
/// loads beneath it, stops that level here until it has gone.
/// </summary>
public sealed class PlayResumption : Component
{
    public const float ReadySeconds = 1.1f, GoSeconds = 0.4f;

    const float PopScale = 1.35f, PopSeconds = 0.2f;

    /// <summary>The count of writes to the time scale after this one's own last write.</summary>
    int ownWrite;

    public required Label Caption { get; init; }

    /// <summary>The time scale to give back at "GO!".</summary>
    float resumeScale;

    /// <summary>Real seconds since the moment began; negative while none is under way.</summary>
    float age = -1;

    float lastScale;

    bool wasStoppedByCard;

    /// <summary>Set while a card that came up during the moment stands: the time scale that it gives back may be 0.</summary>
    bool isHeldByCard;

    /// <summary>While a reward stands over the level, the time scale to give back once it has gone.</summary>
    float? coveredScale;

    public bool IsGettingReady => age >= 0;

    /// <summary>True while "READY?" stands on the screen, or waits for the loading screen to go before it comes.</summary>
    public bool IsCountingDown => IsGettingReady && age < ReadySeconds;

    /// <summary>
    /// True while a card that pauses the level stands in front of play: an offer or the pause menu. A level's own card,
    /// such as a tutorial that the first tap closes, hands that tap on to play and needs no moment after it.
    /// </summary>
    bool IsBlocked => Stage.FindAll<PausingPopup>().Any() || Stage.Find<SettingsPanelScript>() is not null;

    /// <summary>The loading screen runs on game time, so the moment waits for it with the time going.</summary>
    bool IsLoading => Stage.Find<LoadingScreenScript>() is not null;

    static bool IsInPlay => GameplayManager.instance is { IsDecided: false };

    /// <summary>
    /// The first levels go straight on to the next, and what their end brought, the bags or a new player's gift, stands
    /// over it with the input. Under the loading screen time still runs, for the screen waits on it.
    /// </summary>
    bool IsCovered => MenuHandler.instance is { } hub
        && (hub.BagsMenu?.IsShown == true || hub.BagItemsMenu?.IsShown == true || hub.NewUserRewardMenu?.IsShown == true)
        && IsInPlay && !IsLoading;

    protected override void Start()
    {
        lastScale = Time.Scale;
        Caption.Owner.Hide();
    }

    // An ad between levels closes onto the loading screen: the moment waits for it to go, and then stops the level that
    // has started beneath it, unless that level's own start card has stopped it already.
    protected override void PauseChanged(bool isPaused)
    {
        if (!isPaused && Time.Scale > 0)
            Begin();
    }

    protected override void Step()
    {
        if (IsCovered)
        {
            HoldBeneath();
            lastScale = Time.Scale;
            return;
        }
        if (coveredScale is { } scale)
            Uncover(scale);

        // A level's own stop, such as a tutorial that waits for the first tap, goes on at once.
        if (Time.Scale == 0 && !IsGettingReady && IsBlocked)
            wasStoppedByCard = true;
        if (!IsGettingReady && lastScale == 0 && Time.Scale > 0 && wasStoppedByCard)
            Begin();
        if (Time.Scale > 0 || IsGettingReady)
            wasStoppedByCard = false;
        if (isHeldByCard && !IsBlocked)
        {
            isHeldByCard = false;
            if (Time.Scale == 0)
                Time.Scale = resumeScale;
            Begin();
        }
        if (IsGettingReady)
            Hold();
        lastScale = Time.Scale;
    }

    /// <summary>
    /// For a level's own card that takes the input, such as the arcade's tutorial, once it has closed and given the time
    /// scale back: play goes on after the same moment as after any other card.
    /// </summary>
    public void GetReady() => Begin();

    /// <summary>
    /// For a card whose close ends play rather than resuming it, such as a refused last chance: no moment follows it.
    /// </summary>
    public void Forgo() => wasStoppedByCard = false;

    /// <summary>
    /// Keeps the level still beneath the reward. Whatever the level writes meanwhile, as its own start sets its pace,
    /// is the scale to give back.
    /// </summary>
    void HoldBeneath()
    {
        if (coveredScale is null)
        {
            coveredScale = IsGettingReady ? resumeScale : Time.Scale;
            age = -1;
            Caption.Owner.Hide();
        }
        else if (Time.ScaleWrites != ownWrite)
            coveredScale = Time.Scale;
        if (Time.Scale > 0)
            Stop();
    }

    /// <summary>The reward has gone: the level goes on after a moment, unless it had stopped itself, as for a tutorial.</summary>
    void Uncover(float scale)
    {
        coveredScale = null;
        if (Time.ScaleWrites != ownWrite)
            scale = Time.Scale;
        Time.Scale = scale;
        if (scale > 0)
            Begin();
    }

    void Begin()
    {
        if (!IsInPlay)
            return;
        if (!IsGettingReady)
            resumeScale = Time.Scale;
        age = 0;
        Stop();
    }

    void Hold()
    {
        if (age >= ReadySeconds)
        {
            ShowGo();
            return;
        }
        var isTouched = Time.ScaleWrites != ownWrite;
        // Whatever stops play meanwhile, a level's own pause or a card, takes over: its end may call for a new moment.
        if (!IsInPlay || (isTouched && Time.Scale == 0))
        {
            // A card keeps the scale that it found, 0, to give back: the moment starts again once it has gone.
            isHeldByCard = IsInPlay && IsBlocked;
            End(isTouched ? Time.Scale : resumeScale);
            return;
        }
        // Something that gives back a time scale of its own while the player gets ready: that is the one to keep.
        if (isTouched)
            resumeScale = Time.Scale;
        if (IsLoading)
        {
            (age, Time.Scale) = (0, resumeScale);
            ownWrite = Time.ScaleWrites;
            Caption.Owner.Hide();
            return;
        }
        if (Time.Scale > 0)
            Stop();

        age += Time.RealDelta;
        Pop("READY?", age);
        if (age >= ReadySeconds)
            Time.Scale = resumeScale;
    }

    /// <summary>Play has gone on; the word stays a little longer, unless something stops play again.</summary>
    void ShowGo()
    {
        age += Time.RealDelta;
        if (age >= ReadySeconds + GoSeconds || Time.Scale == 0)
        {
            age = -1;
            Caption.Owner.Hide();
        }
        else
            Pop("GO!", age - ReadySeconds);
    }

    void Pop(string words, float since)
    {
        Caption.Text = words;
        Caption.Owner.LocalScale = new(1 + (PopScale - 1) * MathF.Max(0, 1 - since / PopSeconds));
        Caption.Owner.Show();
    }

    void Stop()
    {
        Time.Scale = 0;
        ownWrite = Time.ScaleWrites;
    }

    void End(float scale)
    {
        age = -1;
        Caption.Owner.Hide();
        Time.Scale = scale;
    }
}
