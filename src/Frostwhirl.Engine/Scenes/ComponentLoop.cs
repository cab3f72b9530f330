/*
 * Holds the lists and queues through which a world's components get their step calls, and drains
 * them from four nested systems, each in its own phase. Component.Refresh calls SetListed on a
 * change of running state and queues a component that has not started in Unstarted. Starts and
 * LateUpdates empty that queue, and the two update systems pass over members that have not
 * started. SceneObject.Destroy fills DoomedObjects, which Destructions empties.
 */
namespace Frostwhirl.Engine;

/// <summary>The enabled components of a world, listed by the steps they have opted into.</summary>
internal sealed class ComponentLoop
{
    private readonly StepList<IUpdatable> _updatables = new();
    private readonly StepList<ILateUpdatable> _lateUpdatables = new();

    public Queue<Component> Unstarted { get; } = new();
    public Queue<SceneObject> DoomedObjects { get; } = new();
    public StepList<IFocusListener> FocusListeners { get; } = new();
    public StepList<IPauseListener> PauseListeners { get; } = new();

    public void SetListed(Component component, bool listed)
    {
        Set(_updatables);
        Set(_lateUpdatables);
        Set(FocusListeners);
        Set(PauseListeners);

        // T comes from the list passed in, so one component can join several lists, or none if it
        // implements none of the interfaces.
        void Set<T>(StepList<T> list)
            where T : class
        {
            if (component is not T member)
                return;
            if (listed)
                list.Add(member);
            else
                list.Remove(member);
        }
    }

    private void StartNewcomers()
    {
        // The queue is read live, so a component enqueued by another's OnStart starts in the same
        // pass. One enabled, disabled and enabled again before this runs is queued twice but
        // starts once, because Component.Start ignores a component that has started or is not
        // running.
        while (Unstarted.TryDequeue(out var component))
            component.Start();
    }

    public sealed class Starts(ComponentLoop loop) : IWorldSystem
    {
        public StepPhase Phase => StepPhase.Start;

        public void Step() => loop.StartNewcomers();
    }

    public sealed class Updates(ComponentLoop loop) : IWorldSystem
    {
        public StepPhase Phase => StepPhase.Update;

        public void Step() =>
            loop._updatables.ForEach(static member =>
            {
                if (((Component)member).HasStarted)
                    member.Update();
            });
    }

    public sealed class LateUpdates(ComponentLoop loop) : IWorldSystem
    {
        public StepPhase Phase => StepPhase.LateUpdate;

        public void Step()
        {
            // Whatever appeared during this step starts before it is first drawn.
            loop.StartNewcomers();
            loop._lateUpdatables.ForEach(static member =>
            {
                if (((Component)member).HasStarted)
                    member.LateUpdate();
            });
        }
    }

    public sealed class Destructions(ComponentLoop loop) : IWorldSystem
    {
        public StepPhase Phase => StepPhase.Destruction;

        public void Step()
        {
            // Objects doomed by an OnDestroy callback are taken in this same loop. DestroyNow
            // returns early for a dead object, so queueing one twice does no harm.
            while (loop.DoomedObjects.TryDequeue(out var sceneObject))
                sceneObject.DestroyNow();
        }
    }
}
