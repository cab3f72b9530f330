/*
 * Lays out the offers as pooled cells and brings them in one after another, followed by the advert
 * and continue buttons. Draw has to come before Show, because Show only animates the cells that
 * Draw has spawned. UpdateData refreshes those cells in place, and Hide returns them to the pool
 * once the window has lingered. Taps go out as events, with a cell's tap turned into its offer.
 */
using Core.Utilities;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;
using Pool;
using UI.Buttons;

namespace UI.Windows.IngredientOffer;

public sealed class IngredientOfferWindowView : FadingWindowView
{
    /// <summary>
    /// Three offers start at 0, 0.05 and 0.1.
    /// </summary>
    private const float Stagger = 0.05f;
    private const float ButtonsDelay = 0.15f;
    private const float RewardedButtonTime = 0.25f;
    private const float ContinueDelay = 2;
    private const float ContinueTime = 0.5f;
    private const float LingerTime = 0.2f;

    private readonly List<IngredientOfferItem> _items = [];

    public event Action<IngredientOfferData>? OnItemSelected;
    public event Action? OnRewardedClick;
    public event Action? OnContinueClick;

    public required Template ItemTemplate { get; init; }
    public required Transform ItemsParent { get; init; }
    public required Label RewardText { get; init; }

    /// <summary>Formatted with the coins that an advert gives.</summary>
    public required string RewardTextTerm { get; init; }
    public required ButtonView RewardedButton { get; init; }
    public required ButtonView ContinueButton { get; init; }

    public IReadOnlyList<IngredientOfferItem> Items => _items;
    public Vector3 CoinsSpawnPoint => RewardedButton.Transform.Position;

    [Inject]
    private SpawnPoolableItemsService Pool { get; set; } = null!;

    public void Draw(IngredientOfferWindowData data)
    {
        // Cells of an earlier showing may still be here if its lingering Hide has not finished.
        ResetItems();
        foreach (var offer in data.OfferDatas)
            GetItem().Init(offer);
        RewardText.Text = RewardTextTerm.Translate(data.RewardedCoins);
    }

    public void UpdateData(IngredientOfferWindowData data)
    {
        // Pairs cells and offers by position, which holds because Draw spawns one cell per offer
        // in list order. Zip stops at the shorter of the two.
        foreach (var (item, offer) in _items.Zip(data.OfferDatas))
            item.Init(offer);
    }

    public override void Show()
    {
        HideButtons();
        // ShowItems only starts the cells' own tweens, so the 0.15 wait runs alongside them and
        // the advert button arrives while they are still growing. The continue button follows 2
        // later.
        FadeIn()
            .Call(ShowItems)
            .Wait(ButtonsDelay)
            .Call(() =>
            {
                RewardedButton.Show(0, RewardedButtonTime);
                ContinueButton.Show(ContinueDelay, ContinueTime);
            });
    }

    /// <summary>Stays a moment longer, while the next window comes in over it.</summary>
    public override void Hide()
    {
        HideButtons();
        // Fading to an alpha of 1 keeps the window opaque for the whole linger. The cells go back
        // before the window is deactivated.
        FadeOut(LingerTime, alpha: 1).Call(ResetItems).Call(Deactivate);
    }

    public void HideRewardedButton() => RewardedButton.Hide(0, 0);

    public void ShowRewardedButton() => RewardedButton.Show(0, 0);

    protected override void OnCreate()
    {
        RewardedButton.OnClick += () => OnRewardedClick?.Invoke();
        ContinueButton.OnClick += () => OnContinueClick?.Invoke();
    }

    private IngredientOfferItem GetItem()
    {
        var item = Pool.SpawnItem<IngredientOfferItem>(ItemTemplate);
        item.SetParent(ItemsParent, worldPos: false);
        item.SetPoolParent(ItemsParent);
        // Each new cell goes in front of the earlier ones, so the siblings follow the order of the
        // offers whatever cells the pool hands out.
        item.Transform.BringToFront();
        // ResetItems must undo this before the cell is returned; a reused cell would otherwise
        // report one tap twice.
        item.OnClick += Item_OnSelected;
        _items.Add(item);
        return item;
    }

    /// <summary>
    /// Does nothing on an empty list, so both Draw and Hide may call it.
    /// </summary>
    private void ResetItems()
    {
        foreach (var item in _items)
        {
            item.OnClick -= Item_OnSelected;
            item.Dispose();
        }

        _items.Clear();
    }

    private void ShowItems()
    {
        foreach (var (index, item) in _items.Index())
            item.Show(index * Stagger);
    }

    private void HideButtons()
    {
        HideRewardedButton();
        ContinueButton.Hide(0, 0);
    }

    private void Item_OnSelected(IngredientOfferItem item) => OnItemSelected?.Invoke(item.CurrentData);
}
