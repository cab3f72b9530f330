using CorvaneCommon;

namespace Core;

/// <summary>Passes the application's focus and pause changes on to plain classes.</summary>
public class ApplicationEventsBroadcaster : PersistentSceneObject, IFocusListener, IPauseListener
{
    public const string ResourcePath = "AppEventsBroadcaster";

    public event Action<bool>? ApplicationFocus;
    public event Action<bool>? ApplicationPause;

    void IFocusListener.OnFocusChanged(bool focused) => ApplicationFocus?.Invoke(focused);

    void IPauseListener.OnPauseChanged(bool paused) => ApplicationPause?.Invoke(paused);
}
