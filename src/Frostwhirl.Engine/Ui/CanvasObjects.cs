namespace Frostwhirl.Engine.Ui;

/// <summary>Makes canvas objects and reaches their rectangles.</summary>
public static class CanvasObjects
{
    extension(SceneObject sceneObject)
    {
        public AnchoredRect Rect =>
            sceneObject.Transform as AnchoredRect
            ?? throw new InvalidOperationException($"\"{sceneObject}\" has no anchored rectangle.");

        /// <summary>A child rectangle whose pivot is at a distance from an anchor. Both are the centre unless given.</summary>
        public SceneObject ChildRect(
            string name,
            Vector2 position,
            Vector2 size,
            Vector2? anchor = null,
            Vector2? pivot = null
        ) =>
            new(
                name,
                sceneObject.Transform,
                new AnchoredRect { Size = size, Pivot = pivot ?? Anchor.Centre }.Pin(anchor ?? Anchor.Centre, position)
            );

        /// <summary>A child rectangle that stretches over this one, less margins.</summary>
        public SceneObject ChildFilling(string name, Edges margins = default) =>
            new(name, sceneObject.Transform, AnchoredRect.Filling(margins));

        /// <summary>A child that is a canvas of its own.</summary>
        public Canvas ChildCanvas(string name, int sortOrder = 0) =>
            sceneObject.ChildFilling(name).Add(new Canvas { SortOrder = sortOrder });
    }

    extension(Component component)
    {
        public AnchoredRect Rect => component.Object.Rect;
    }

    extension(Transform transform)
    {
        /// <summary>From the object's own space to the canvas's, with depth dropped.</summary>
        public Matrix3x2 LocalToCanvas
        {
            get
            {
                var matrix = transform.LocalToWorld;
                return new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
            }
        }

        /// <summary>A screen point in the object's own space; not a number while the object is scaled to nothing.</summary>
        public Vector2 ScreenToLocal(Vector2 screenPoint)
        {
            Matrix3x2.Invert(transform.LocalToCanvas, out var inverse);
            return Vector2.Transform(Canvas.FromScreen(screenPoint), inverse);
        }

        /// <summary>Where the middle of a canvas object is on the screen.</summary>
        public Vector2 ScreenCentre =>
            Canvas.ToScreen(Vector2.Transform(AnchoredRect.AreaOf(transform).Centre, transform.LocalToCanvas));
    }
}
