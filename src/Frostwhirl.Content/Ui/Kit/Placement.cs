using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Content.Ui.Kit;

/// <summary>Places a widget and hands it back. A new widget sits in the middle of its parent; y is up.</summary>
public static class Placement
{
    extension(SceneObject widget)
    {
        /// <summary>Puts its middle at a distance from the parent's middle.</summary>
        public SceneObject At(float x, float y) => widget.At(Anchor.Centre, x, y);

        /// <summary>Puts its middle at a distance from an edge or a corner of the parent.</summary>
        public SceneObject At(Vector2 anchor, float x, float y)
        {
            widget.Rect.Pin(anchor, new(x, y));
            return widget;
        }

        public SceneObject FromTop(float down, float x = 0) => widget.At(Anchor.Top, x, -down);

        public SceneObject FromBottom(float up, float x = 0) => widget.At(Anchor.Bottom, x, up);

        /// <summary>Turns it anticlockwise.</summary>
        public SceneObject Tilted(float degrees)
        {
            widget.Transform.LocalAngles = new(0, 0, degrees);
            return widget;
        }

        /// <summary>Starts inactive.</summary>
        public SceneObject Hidden()
        {
            widget.Active = false;
            return widget;
        }
    }

    extension<T>(T widget)
        where T : Component
    {
        public T At(float x, float y) => widget.At(Anchor.Centre, x, y);

        public T At(Vector2 anchor, float x, float y) => widget.With(each => each.At(anchor, x, y));

        public T FromTop(float down, float x = 0) => widget.With(each => each.FromTop(down, x));

        public T FromBottom(float up, float x = 0) => widget.With(each => each.FromBottom(up, x));

        public T Tilted(float degrees) => widget.With(each => each.Tilted(degrees));

        public T Hidden() => widget.With(each => each.Hidden());

        /// <summary>Does something to the widget's object, such as adding a badge, without breaking the chain.</summary>
        public T With(Action<SceneObject> change)
        {
            change(widget.Object);
            return widget;
        }
    }
}
