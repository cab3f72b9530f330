/*
 * Shortcuts over engine objects for playing clips, switching objects on or off, and placing them
 * under a parent or within a scroll area.
 */
using Frostwhirl.Engine.Animation;
using Frostwhirl.Engine.Ui;

namespace Core.Utilities;

public static class EngineExtensions
{
    /// <summary>Plays a clip, and completes after its length times the animator's speed.</summary>
    public static async Task PlayAwaitable(this Animator animator, string clipName)
    {
        // Looked up before playing, so an unknown name fails the task with nothing started.
        var clip =
            animator.FindClip(clipName)
            ?? throw new KeyNotFoundException($"Not found clip : {clipName} in animator : {animator.Object.Name}");
        animator.Play(clipName);
        await Wait.Seconds(clip.Length * animator.Speed);
    }

    public static void SetActive(this Transform transform, bool active) => transform.Object.Active = active;

    /// <summary>The offset of the content that brings one of its children to the viewport's origin.</summary>
    public static Vector2 FitIntoView(this ScrollArea scrollView, Transform child)
    {
        // The layouts are arranged first because the child's position, read below, may depend on
        // them.
        scrollView.Object.AllBelow<Layout>().ForEach(layout => layout.Arrange());
        var viewport = scrollView.Content.Parent!;
        // A separate viewport adds its own offset: viewport (10, 0) and child (50, -200) give
        // (-60, 200).
        var viewportPosition = viewport == scrollView.Transform ? Vector3.Zero : viewport.LocalPosition;
        return -(viewportPosition + child.LocalPosition).XY;
    }

    public static void SetParentWithResetPosition(this Transform transform, Transform parent)
    {
        // Moved first, since the local values set below are relative to the new parent.
        transform.SetParent(parent);
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalPosition = Vector3.Zero;
        transform.LocalScale = Vector3.One;
    }
}
