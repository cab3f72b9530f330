using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Testing;

/// <summary>Works the interface by pointer, so that a covered, locked or missing button fails as it would a player.</summary>
public static class CanvasTaps
{
    private const float Patience = 10;

    extension(HeadlessHost host)
    {
        /// <summary>The buttons that a tap would click just now.</summary>
        public IEnumerable<Button> UsableButtons() => host.World.Scenes.All<Button>().Where(IsUsable);

        /// <summary>The usable button with this object name or caption, or null.</summary>
        public Button? FindButton(string nameOrCaption) =>
            host.UsableButtons()
                .FirstOrDefault(button =>
                    button.Object.Name == nameOrCaption || button.Object.FindBelow<Label>()?.Text == nameOrCaption
                );

        /// <summary>Waits for a usable button with this object name or caption, and taps it.</summary>
        public void TapButton(string nameOrCaption)
        {
            host.RunUntil(
                () => host.FindButton(nameOrCaption) is not null,
                Patience,
                $"\"{nameOrCaption}\" can be tapped"
            );
            host.Tap(host.FindButton(nameOrCaption)!);
        }

        /// <summary>Waits until the button on or below a component's object is usable, and taps it.</summary>
        public void Tap(Component widget)
        {
            var button =
                widget.Object.FindBelow<Button>() ?? throw new ArgumentException($"\"{widget.Object}\" has no button.");
            host.RunUntil(() => IsUsable(button), Patience, $"\"{button.Object}\" can be tapped");
            host.Tap(button.Transform.ScreenCentre);
        }
    }

    private static bool IsUsable(Button button) => button.CanBeUsed && CanvasInput.Current.CanReach(button.Transform);
}
