/*
 * Runs the display of one chest game. Init must come before Show: it opens the hidden chests on
 * their rewards, and Show then fades in, reveals them one after another, and closes and shuffles
 * them. The keys appear when the last chest stops. Presses leave as events, and the subscriber
 * answers them through OpenChest, ShowRewardedView, ShowContinueButton or ShowAvailableKeysView.
 */
using Core.Data;
using Core.Utilities;
using Frostwhirl.Engine.Ui;
using UI.Buttons;
using UI.Windows;

namespace UI.Chests;

/// <summary>Shows what the chests hold, closes and shuffles them, and only then lets the player choose.</summary>
public sealed class ChestWindowView : FadingWindowView
{
    private const float FadeTime = 0.25f;
    private const float Stagger = 0.1f;
    private const float ChestFadeTime = 0.4f;
    private const float LookTime = 2;
    private const float SkipDelay = 2;
    private const float ContinueDelay = 0.4f;

    public event Action<ChestItemView>? OnChestClick;
    public event Action? OnRewardedClick;
    public event Action? OnContinueClick;

    public required ChestItemView[] ChestItemViews { get; init; }
    public required KeysViewContainer KeysViewContainer { get; init; }
    public required SceneObject BestRewardHeader { get; init; }
    public required Image ItemRewardImage { get; init; }
    public required ButtonView RewardedButton { get; init; }
    public required ButtonView ContinueButton { get; init; }
    public required Label HeaderText { get; init; }
    public required Label RewardedText { get; init; }
    public required Label ContinueButtonText { get; init; }
    public string HeaderTerm { get; init; } = "CHOOSE A CHEST!";
    public string RewardedTerm { get; init; } = "GET +{0}";
    public string SkipTerm { get; init; } = "TAP TO SKIP";
    public string ContinueTerm { get; init; } = "TAP TO CONTINUE";

    public void Init(IReadOnlyList<ChestWindowData> data)
    {
        // Zip stops at the shorter list, so a chest beyond the rewards keeps its former state.
        foreach (var (chest, reward) in ChestItemViews.Zip(data))
        {
            chest.Open(reward);
            chest.Hide(0);
        }

        // Without an item among the rewards, the header is switched off and the picture cleared.
        var best = data.FirstOrDefault(reward => reward.IsItem);
        (BestRewardHeader.Active, ItemRewardImage.Sprite) = (best is not null, best?.ItemIcon);
        KeysViewContainer.HideAll();
        HideRewardedView();
    }

    /// <summary>
    /// The wait begins as the chests start to appear, not once they all stand: one at index 8 would
    /// start at 0.8 and need 0.4 more, which leaves 0.8 of the 2 for looking.
    /// </summary>
    public override void Show() => FadeIn().Call(RevealChests).Wait(LookTime).Call(ShuffleChests);

    public override void Hide() => FadeOut(FadeTime).Call(Deactivate);

    /// <param name="keysCount">The keys that are left.</param>
    public void OpenChest(ChestItemView chest, ChestWindowData data, int keysCount)
    {
        // The count left is also the index of the key just spent: 2 left hides Keys[2], the third.
        // It must therefore be the count after the key was removed.
        KeysViewContainer.HideKey(keysCount);
        chest.Open(data);
    }

    /// <summary>
    /// The offer comes at once, the way past it only after SkipDelay.
    /// </summary>
    public void ShowRewardedView()
    {
        RewardedButton.Show(0, FadeTime);
        ShowContinue(SkipTerm, SkipDelay);
    }

    public void ShowContinueButton() => ShowContinue(ContinueTerm, ContinueDelay);

    public void HideRewardedView()
    {
        RewardedButton.Hide(0, 0);
        ContinueButton.Hide(0, 0);
    }

    public void ShowAvailableKeysView()
    {
        KeysViewContainer.ShowAll();
        HideRewardedView();
    }

    protected override void OnCreate()
    {
        foreach (var chest in ChestItemViews)
            chest.OnClick += ChestItem_OnClick;
        RewardedButton.OnClick += () => OnRewardedClick?.Invoke();
        ContinueButton.OnClick += () => OnContinueClick?.Invoke();
        HeaderText.Term = HeaderTerm;
        RewardedText.Text = RewardedTerm.Translate(UserGameData.MaxKeys);
    }

    private void RevealChests()
    {
        foreach (var (place, chest) in ChestItemViews.Index())
            chest.Show(place * Stagger, ChestFadeTime);
    }

    /// <summary>Each chest takes presses once its own shuffle ends; the keys show once the last has stopped.</summary>
    private void ShuffleChests()
    {
        // Set in full before any chest moves and shared by the callbacks, so an early finisher
        // cannot bring it to 0 while others still move.
        var moving = ChestItemViews.Length;
        foreach (var chest in ChestItemViews)
            chest
                .CloseAndShuffle()
                .Call(() =>
                {
                    if (--moving == 0)
                        ShowAvailableKeysView();
                });
    }

    /// <summary>
    /// One button serves for both skipping and continuing, so OnContinueClick does not tell them
    /// apart.
    /// </summary>
    private void ShowContinue(string term, float delay)
    {
        ContinueButtonText.Term = term;
        ContinueButton.Show(delay, FadeTime);
    }

    private void ChestItem_OnClick(ChestItemView chest) => OnChestClick?.Invoke(chest);
}
