namespace Frostwhirl.Content.Ui.Kit;

/// <summary>Decoration that never ends: poses something from the seconds since it came into view.</summary>
internal sealed class IdleMotion(Action<float> pose) : Component, IUpdatable
{
    private float _seconds;

    public void Update() => pose(_seconds += World.Delta);

    protected override void OnEnable() => pose(_seconds = 0);
}
