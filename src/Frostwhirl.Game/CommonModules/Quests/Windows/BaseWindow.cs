using Core.Utilities;
using Frostwhirl.Engine.Animation;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;

namespace CorvaneCommon.Quest.Scripts.Ui.Common;

/// <summary>The states that the animators of the module's windows and toast must have.</summary>
public static class QuestClips
{
    public const string Appear = "Appear";
    public const string Disappear = "Disappear";
    public const string Empty = "Empty";
}

/// <summary>A window that animates in and out, with a list of rows that it borrows from a pool while it is open.</summary>
public abstract class BaseWindow<TRow, TPool> : Component
    where TRow : Component
    where TPool : ComponentPool<TRow>
{
    private readonly List<TRow> _listItems = [];

    public required Animator Animator { get; init; }

    /// <summary>What is shown and hidden.</summary>
    public required Transform Root { get; init; }

    public required ScrollArea List { get; init; }
    public required Button BackButton { get; init; }
    public bool IsOpened { get; private set; }

    [Inject]
    protected TPool Pool { get; private set; } = null!;

    public void Show()
    {
        IsOpened = true;
        Root.SetActive(true);
        Animator.PlayAwaitable(QuestClips.Appear).Forget();
    }

    public void Hide() => HideAwaitable().Forget();

    public async Task HideAwaitable()
    {
        if (!IsOpened)
            return;

        IsOpened = false;
        await Animator.PlayAwaitable(QuestClips.Disappear);
        // It may have been opened again on its way out.
        if (IsOpened)
            return;

        Root.SetActive(false);
        ClearRows();
    }

    protected override void OnCreate() => BackButton.Clicked += Hide;

    protected TRow AddRow(TRow row)
    {
        row.Transform.SetParentWithResetPosition(List.Content);
        _listItems.Add(row);
        return row;
    }

    protected void ClearRows()
    {
        _listItems.ForEach(Pool.Despawn);
        _listItems.Clear();
    }
}
