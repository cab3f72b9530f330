/*
 * Shows the running stage's hint and, between EnableInput and DisableInput, fades it out at a
 * touch and back in a second after the finger lifts.
 */
using Frostwhirl.Engine.Injection;
using PlayerInput;

namespace Game.Tutorial;

/// <summary>The running stage's hint. While its input gate is open, it gets out of the way of a finger.</summary>
public sealed class TutorialController(TutorialView view, IPlayerInput playerInput)
    : IStartingService,
        ITouchStartListener,
        IInputFinishedListener
{
    private const float ReturnDelay = 1;

    public void Initialize() => Hide();

    public void UpdateTutorialData(AnimationData data)
    {
        view.Draw(data);
        view.Show(0);
    }

    public void Hide() => view.Hide();

    public void EnableInput()
    {
        // Unsubscribing first keeps a repeated call from registering the controller twice, so
        // Unsubscribe also runs here when nothing is registered yet.
        DisableInput();
        playerInput.Subscribe((ITouchStartListener)this);
        playerInput.Subscribe((IInputFinishedListener)this);
    }

    public void DisableInput()
    {
        playerInput.Unsubscribe((ITouchStartListener)this);
        playerInput.Unsubscribe((IInputFinishedListener)this);
    }

    public void OnTouchStarted(Vector2 position) => Hide();

    public void OnInputFinished() => view.Show(ReturnDelay);
}
