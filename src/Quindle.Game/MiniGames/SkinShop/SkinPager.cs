using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.SkinShop;

/// <summary>
/// Turns a horizontal scroll view into pages, one skin each: a quick swipe turns one page, a slow drag settles on the
/// nearest, and the arrows step. It opens on the skin in use.
/// </summary>
public abstract class SkinPager : Component
{
    const float InitDelay = 0.2f, SettledSquared = 0.25f;

    /// <summary>Space before the first page and after the last, as a share of nothing: in logical pixels.</summary>
    const float LeadingSpace = 100, Margins = 280;

    readonly List<float> _pagePositions = [];
    float _fastSwipeThresholdMaxLimit;
    int _pageCount;
    bool _lerp, _dragging;
    float _lerpTo, _startPosition, _timeStamp;

    public required SkinShopScreen Screen { get; init; }

    public ScrollView ScrollRectComponent => Screen.Pager;

    /// <summary>The left and the right arrow.</summary>
    public IReadOnlyList<Widget> Arrows => [Screen.Previous, Screen.Next];

    public Widget Buy_Button => Screen.BuyButton;

    public float fastSwipeThresholdTime { get; init; } = 0.3f;

    public int fastSwipeThresholdDistance { get; init; } = 100;

    public float decelerationRate { get; init; } = 10;

    public int CurrentPage { get; private set; }

    /// <summary>The width of one page, for a pager of this width.</summary>
    public float PageWidth => ScrollRectComponent.Size.X / wightOffset;

    /// <summary>How much narrower than the pager a page is, by the width of the screen.</summary>
    static float wightOffset => Engine.Screen.Width switch { 1080 => 1.25f, 1440 => 1.19f, _ => 1.3f };

    /// <summary>This shop's own refresh of its button's label.</summary>
    protected abstract Signal TextRefresh { get; }

    Widget _container => ScrollRectComponent.Content;

    /// <summary>Where page i stands in the content, from its left.</summary>
    public float PageCentre(int i) => LeadingSpace + PageWidth / 2 + PageWidth * i;

    public void NextScreen()
    {
        if (CurrentPage < _pageCount - 1)
            LerpToPage(CurrentPage + 1);
    }

    public void PreviousScreen()
    {
        if (CurrentPage > 0)
            LerpToPage(CurrentPage - 1);
    }

    public void LerpToPage(int page)
    {
        page = Math.Clamp(page, 0, Math.Max(_pageCount - 1, 0));
        _lerpTo = _pagePositions.Count > page ? _pagePositions[page] : 0;
        _lerp = true;
        CurrentPage = page;
        TextRefresh.Raise();
        SetArrows();
    }

    protected override void Created()
    {
        ScrollRectComponent.DragBegan += OnBeginDrag;
        ScrollRectComponent.Dragged += OnDrag;
        ScrollRectComponent.DragEnded += OnEndDrag;
    }

    protected override void Enabled() => RunAfter(Wait.Seconds(InitDelay), Init);

    void Init()
    {
        _pageCount = _container.Owner.Children.Count;
        _container.Size = new(Margins + PageWidth * _pageCount, 0);
        _pagePositions.Clear();
        for (var i = 0; i < _pageCount; i++)
            _pagePositions.Add(PageCentre(i) - ScrollRectComponent.Size.X / 2);
        _fastSwipeThresholdMaxLimit = PageWidth;

        CurrentPage = Math.Clamp(Stage.Settings.GetInt(BallSkin.Key), 0, Math.Max(_pageCount - 1, 0));
        if (_pagePositions.Count > 0)
            ScrollRectComponent.Offset = _pagePositions[CurrentPage];
        TextRefresh.Raise();
        SetArrows();
    }

    // In game time, as the shop's start is.
    protected override void Step()
    {
        if (!_lerp)
            return;
        var t = Maths.Clamp01(decelerationRate * Time.Delta);
        var offset = ScrollRectComponent.Offset;
        offset += (_lerpTo - offset) * t;
        if ((_lerpTo - offset) * (_lerpTo - offset) < SettledSquared)
        {
            offset = _lerpTo;
            _lerp = false;
        }
        ScrollRectComponent.Offset = offset;
    }

    void SetArrows()
    {
        Arrows[0].IsShown = CurrentPage > 0;
        Arrows[1].IsShown = CurrentPage < _pageCount - 1;
    }

    void OnBeginDrag() => (_lerp, _dragging) = (false, false);

    void OnDrag()
    {
        var rightward = Pointer.Delta.X > 0;
        if (!_dragging && Pointer.Delta.X != 0 && (rightward ? CurrentPage > 0 : CurrentPage < _pageCount - 1))
        {
            _dragging = true;
            _timeStamp = Time.RealNow;
            _startPosition = ScrollRectComponent.Offset;
        }
        Buy_Button.IsInteractable = false;
    }

    void OnEndDrag()
    {
        var moved = ScrollRectComponent.Offset - _startPosition;
        var distance = MathF.Abs(moved);
        if (_dragging && Time.RealNow - _timeStamp < fastSwipeThresholdTime
            && distance > fastSwipeThresholdDistance && distance < _fastSwipeThresholdMaxLimit)
        {
            if (moved > 0)
                NextScreen();
            else
                PreviousScreen();
        }
        else
        {
            LerpToPage(NearestPage());
        }
        _dragging = false;
        Buy_Button.IsInteractable = true;
    }

    int NearestPage()
    {
        var (nearest, best) = (0, float.PositiveInfinity);
        for (var i = 0; i < _pagePositions.Count; i++)
        {
            var away = _pagePositions[i] - ScrollRectComponent.Offset;
            if (away * away < best)
                (nearest, best) = (i, away * away);
        }
        return nearest;
    }
}
