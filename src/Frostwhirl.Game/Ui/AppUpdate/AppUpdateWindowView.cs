/*
 * Turns clicks on the update button into an event, and leaves it to the subscriber to decide what
 * follows.
 */
using Frostwhirl.Engine.Ui;

namespace UI.Windows.AppUpdate;

public sealed class AppUpdateWindowView : BaseWindowView
{
    public event Action? UpdateApplication;

    public required Button UpdateButton { get; init; }

    protected override void OnCreate() => UpdateButton.Clicked += UpdateButtonListener;

    protected override void OnDestroy() => UpdateButton.Clicked -= UpdateButtonListener;

    private void UpdateButtonListener() => UpdateApplication?.Invoke();
}
