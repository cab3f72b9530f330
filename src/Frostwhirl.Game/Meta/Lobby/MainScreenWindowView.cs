/*
 * Shows the lobby and turns presses of its buttons into events. StartButton has two switches:
 * Enabled follows the ready customer, together with the tutorial, while Interactable is held back
 * briefly after each Draw and during the fade. The controller calls Show and then Draw. The start
 * timer and the screen fade are owned by this view, and the day label is animated under its own
 * transform, so stopping one group leaves the other running.
 */
using Core.Utilities;
using Corvane.CrossPromo;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.Windows.MainScreen;

public sealed class MainScreenWindowView : BaseWindowView
{
    private const float DayLabelTime = 0.25f;
    private const float ButtonDelay = 0.2f;
    private const float ButtonTime = 0.3f;
    private const float CoverTime = 0.5f;
    private const float ClearTime = 0.35f;

    /// <summary>The whole screen starts a level, but not on the second half of a double tap that closed a window.</summary>
    private const float DoubleTapTime = 0.3f;

    public event Action? ShopButtonClick;
    public event Action? QuestButtonClick;
    public event Action? IngredientsButtonClick;
    public event Action? WindowButtonClick;

    public required Button StartButton { get; init; }
    public required SkinButtonView ShopButton { get; init; }
    public required SkinButtonView QuestsButton { get; init; }
    public required SkinButtonView IngredientsButton { get; init; }

    /// <summary>Lies outside the window, since it clears after the window has gone.</summary>
    public required Image FadeImage { get; init; }

    /// <summary>Shown while the start button can be pressed.</summary>
    public required SceneObject TutorialRoot { get; init; }

    public required CrossPromoView CrossPromoView { get; init; }
    public required Transform DayViewRoot { get; init; }
    public required Label DayNumberText { get; init; }
    public string DayTerm { get; init; } = "DAY_{0}";

    /// <summary>
    /// Built on first use, because the buttons are not yet set when field initializers run, and the
    /// same array is reused afterwards.
    /// </summary>
    private SkinButtonView[] AllButtons => field ??= [ShopButton, QuestsButton, IngredientsButton];

    [Inject]
    public void Bind(CrossPromoController crossPromo) => crossPromo.Bind(CrossPromoView);

    public void ShowCrossPromo() => CrossPromoView.Show();

    public void HideCrossPromo() => CrossPromoView.Hide();

    public override void Show()
    {
        base.Show();
        ShowCrossPromo();
        ScaleDayLabel(1);
    }

    public override void Hide()
    {
        HideButtons();
        ScaleDayLabel(0);
        base.Hide();
    }

    public void Draw(MainWindowData data)
    {
        // Stops a fade or a start timer left from before, which would otherwise go on changing
        // FadeImage or StartButton.
        Tween.KillAll(this);
        ShopButton.UpdateNotification(data.ShopNotification);
        IngredientsButton.UpdateNotification(data.IngredientNotification);
        StartButton.Interactable = false;
        // Having an owner lets the next Draw cancel this timer. An older one could otherwise open
        // the button before the new 0.3 s are over.
        Tween.After(DoubleTapTime, () => StartButton.Interactable = true, owner: this);
        DayNumberText.Text = DayTerm.Translate(data.DayNumber);
        ShowButtons();
        // The fade may have been stopped part way, which would leave the screen darkened.
        FadeImage.Alpha = 0;
        // Must follow ShowButtons, which shows the quest button along with the others; this hides
        // it again when quests are off.
        UpdateQuestButtonState(data.QuestNotification, data.ShowQuestButton);
    }

    public void UpdateQuestButtonState(bool hasNotification, bool enabled)
    {
        // A disabled quest button gets no dot, whatever the caller passes.
        QuestsButton.UpdateNotification(enabled && hasNotification);
        if (enabled)
            QuestsButton.Show(0, 0);
        else
            QuestsButton.Hide(0, 0);
    }

    /// <summary>Darkens the screen, calls back, and clears it again.</summary>
    public void ShowFadeEffect(Action callback)
    {
        HideButtons();
        // Keeps a second press during the 0.5 s of darkening from starting the level twice.
        StartButton.Interactable = false;
        // The callback comes at full darkness, 0.5 s after the press, and the clearing takes
        // another 0.35 s. By then the callback has switched windows, so Hide must not kill this
        // view's tweens, or the screen would stay dark.
        Tween.Afresh(this).Append(FadeImage.FadeTo(1, CoverTime)).Call(callback).Append(FadeImage.FadeTo(0, ClearTime));
    }

    public void EnableTutorial() => TutorialRoot.Active = StartButton.Enabled = true;

    public void DisableTutorial() => TutorialRoot.Active = StartButton.Enabled = false;

    public void ShowButtons()
    {
        foreach (var button in AllButtons)
            button.Show(ButtonDelay, ButtonTime);
    }

    public void HideButtons()
    {
        foreach (var button in AllButtons)
            button.Hide(0, ButtonTime);
    }

    protected override void OnCreate()
    {
        ShopButton.OnClick += () => ShopButtonClick?.Invoke();
        QuestsButton.OnClick += () => QuestButtonClick?.Invoke();
        IngredientsButton.OnClick += () => IngredientsButtonClick?.Invoke();
        StartButton.Clicked += () => WindowButtonClick?.Invoke();
        FadeImage.Alpha = 0;
        // The lobby begins without a way to start a level, until the controller reports a ready
        // customer.
        DisableTutorial();
    }

    private void ScaleDayLabel(float scale)
    {
        // Show and Hide can follow each other within 0.25 s. Without this, one tween would pull
        // the label towards 1 and the other towards 0.
        Tween.KillAll(DayViewRoot);
        DayViewRoot.ScaleTo(scale, DayLabelTime);
    }
}
