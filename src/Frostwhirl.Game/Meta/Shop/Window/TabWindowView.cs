/*
 * Holds a tab's pages, header and footer and redraws them from the data it is given; taps and
 * clicks leave as events. Init adds the pages and fills them, UpdateData refreshes them after a
 * change, and OpenItem locks the cells and the buy button until the next UpdateData. Whether the
 * buy button works depends on the page in view, so a change of page ends by checking it again.
 */
using Frostwhirl.Engine.Ui;
using UI.Tabs;

namespace UI.Windows.Shop;

public sealed class TabWindowView : BaseTabView
{
    private const float PageTurnTime = 0.3f;
    private const float PopInTime = 0.3f;

    private readonly List<PageView> _pages = [];
    private string _lastSelectedItem = "";

    public event Action<string>? OnSkinSelected;
    public event Action? OnUnlockRandomSkin;
    public event Action<string>? OnFollowClick;

    public required Template PageViewTemplate { get; init; }
    public required Label HeaderText { get; init; }
    public required FooterView FooterView { get; init; }

    /// <summary>Locks the cells during a purchase, since a tap on one would cut its animation short.</summary>
    public required CanvasGroup PagesGroup { get; init; }
    public IReadOnlyList<PageView> Pages => _pages;

    public void Init(TabWindowData data, int tabNumber)
    {
        while (_pages.Count < data.TabWindowDatas.Count)
            AddPage();
        TabButtonView.Init(data.InventoryIcon, tabNumber);
        HeaderText.Term = data.HeaderTitle;
        UpdateData(data, selectedPage: 0);
    }

    public void UpdateData(TabWindowData data, int selectedPage)
    {
        // Refilling a cell wipes its selection, so SelectItem has to come after this.
        foreach (var (page, pageData) in _pages.Zip(data.TabWindowDatas))
            page.UpdatePage(pageData);
        PagesGroup.Interactable = true;
        FooterView.Init(data);
        SelectItem(data.SelectedItemId);
        // Comes after the footer's Init, which goes by the price alone; this adds the page's own
        // condition.
        SelectPage(selectedPage, 0);
    }

    public void SelectPage(int pageNumber, float duration)
    {
        PageStrip.SelectPage(pageNumber, duration);
        UpdateBuyButton();
    }

    public void TurnPage(int direction)
    {
        // Without a turn the page in view is the same, and so is the button.
        if (PageStrip.TryTurn(direction, PageTurnTime))
            UpdateBuyButton();
    }

    public void SelectItem(string itemId) => _pages.ForEach(page => page.SelectItem(itemId));

    public void SocialState(string itemId)
    {
        SelectItem(itemId);
        FooterView.ShowSocialButton();
    }

    /// <summary>Plays the purchase animation. The cells and the buy button stay locked until the next update.</summary>
    public void OpenItem(string skinId, Action callback)
    {
        FooterView.Disable();
        PagesGroup.Interactable = false;
        // The callback comes from the page that holds the item, once its animation has finished.
        _pages.Find(page => page.Contains(skinId))?.OpenItem(skinId, callback);
    }

    public void ShowAnimation(int pageNumber)
    {
        SelectPage(pageNumber, 0);
        _pages[pageNumber].ShowItems(PopInTime);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        FooterView.OnBuyClick += OnBuyClick;
        FooterView.OnFollowClick += FollowClick;
    }

    private void AddPage()
    {
        var page = PageStrip.AddPage<PageView>(PageViewTemplate);
        page.OnSkinSelected += Skin_OnSelected;
        _pages.Add(page);
    }

    private void UpdateBuyButton() => FooterView.UpdateAvailable(_pages[PageStrip.PageNumber].AvailableSell);

    private void Skin_OnSelected(string itemId)
    {
        // Stored before the event, since its handler may bring up the follow button, whose click
        // needs the id.
        _lastSelectedItem = itemId;
        OnSkinSelected?.Invoke(itemId);
    }

    private void OnBuyClick() => OnUnlockRandomSkin?.Invoke();

    private void FollowClick() => OnFollowClick?.Invoke(_lastSelectedItem);
}
