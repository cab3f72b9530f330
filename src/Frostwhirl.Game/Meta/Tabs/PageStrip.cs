using Audio;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.Tabs;

/// <summary>A tab's pages, side by side, with their dots. They give under a drag, but only their owner turns them.</summary>
public sealed class PageStrip : Component
{
    private const float SpringBackTime = 0.2f;

    public required ScrollArea ScrollRect { get; init; }
    public required PageIndicator PageIndicator { get; init; }
    public int PageCount => PageIndicator.PagesCount;

    /// <summary>The page that is shown or being moved to, from 0.</summary>
    public int PageNumber { get; private set; }

    public TPage AddPage<TPage>(Template template)
        where TPage : Component
    {
        PageIndicator.AddPage();
        return template.Spawn(ScrollRect.Content).Require<TPage>();
    }

    public void SelectPage(int pageNumber, float duration)
    {
        PageNumber = pageNumber;
        PageIndicator.SelectPage(pageNumber);
        Tween.KillAll(ScrollRect);
        ScrollRect.LetGo();
        if (PageCount > 1)
            ScrollRect.ScrollTo(new((float)pageNumber / (PageCount - 1), 0), duration);
    }

    /// <summary>Turns to the next page or the one before, audibly. False where there is none.</summary>
    public bool TryTurn(int direction, float duration)
    {
        var page = PageNumber + direction;
        if (page < 0 || page >= PageCount)
            return false;

        AudioController.PlaySound(SoundType.UISwipe);
        SelectPage(page, duration);
        return true;
    }

    protected override void OnCreate()
    {
        ScrollRect.DragStarted += () => Tween.KillAll(ScrollRect);
        ScrollRect.DragEnded += () => SelectPage(PageNumber, SpringBackTime);
    }
}
