using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Content.Ui.Kit;

/// <summary>Pictures, and the boards, capsules and cells that things sit on.</summary>
public static class Surfaces
{
    extension(SceneObject parent)
    {
        /// <summary>An invisible rectangle to place, move or hide several widgets as one.</summary>
        public SceneObject Group(string name, float width = 0, float height = 0) =>
            parent.ChildRect(name, default, new(width, height));

        /// <summary>A sprite fitted into a square. Give none when a view sets it.</summary>
        public Image Icon(Sprite? sprite, float size) => parent.Picture(sprite, size, size);

        /// <summary>A sprite fitted into a box. Presses pass through it.</summary>
        public Image Picture(Sprite? sprite, float width, float height) =>
            parent
                .Group("Picture", width, height)
                .Add(
                    new Image
                    {
                        Sprite = sprite,
                        KeepsAspect = true,
                        TakesPointer = false,
                    }
                );

        /// <summary>A rectangle that wears one of the <see cref="Skins"/> as its <c>Face</c>.</summary>
        public SceneObject Skinned(string name, float width, float height, Sprite skin)
        {
            var widget = parent.Group(name, width, height);
            var face = widget.ChildFilling("Face", -Skins.Bleed);
            face.Add(new Image { Sprite = skin, TakesPointer = false });
            face.Add(new Unarranged());
            return widget;
        }

        public SceneObject Shape(Color color, float width, float height) =>
            parent.Skinned("Shape", width, height, Skins.Flat(color, width, height));

        /// <summary>A cream board in a frame, berry unless given. It stops presses.</summary>
        public SceneObject Panel(float width, float height, Hue? frame = null)
        {
            var panel = parent.Skinned("Panel", width, height, Skins.Panel(frame ?? Palette.Berry, width, height));
            panel.Face.TakesPointer = true;
            return panel;
        }

        public SceneObject Pill(float width, float height = 86) =>
            parent.Skinned("Pill", width, height, Skins.Pill(width, height));

        /// <summary>A pill with an icon over its left end; the number is its <c>Caption</c>.</summary>
        public SceneObject Counter(Sprite icon, float width = 220)
        {
            var pill = parent.Pill(width);
            pill.Icon(icon, 102).At(Anchor.Left, 12, 3);
            pill.Text(width: width - 92).At(22, 3);
            return pill;
        }

        /// <summary>A coin and a price, its <c>Caption</c>, on a cream inlay.</summary>
        public SceneObject PricePill(float width = 208, float height = 76)
        {
            var pill = parent.Skinned("Price", width, height, Skins.Inlay(Palette.Butter.Lip, width, height));
            pill.Icon(Sprites.Coin, height * 1.1f).At(Anchor.Left, height * 0.42f, 0);
            pill.Text(size: height * 0.68f, width: width - height * 1.2f).At(height * 0.38f, 0);
            return pill;
        }

        /// <summary>A small glossy sign, such as "NEW!".</summary>
        public SceneObject Badge(string? term, float width = 140, float height = 54, Hue? hue = null)
        {
            var badge = parent.Skinned("Badge", width, height, Skins.Button(hue ?? Palette.Berry, width, height));
            badge.Title(term, hue, height * 0.58f, width - 28).At(0, height * 0.07f);
            return badge;
        }

        /// <summary>A mark on the top right corner: the red dot unless another is given.</summary>
        public Image CornerMark(Sprite? mark = null, float size = 56) =>
            parent.Icon(mark ?? Sprites.AlertDot, size).At(Anchor.TopRight, -12, -12);

        public SceneObject Cell(float width = 280, float height = 184) =>
            parent.Skinned("Cell", width, height, Skins.Cell(width, height));

        /// <summary>A mint frame with a tick.</summary>
        public SceneObject SelectedCell(float width = 280, float height = 184)
        {
            var cell = parent.Skinned("Selected", width, height, Skins.SelectedCell(width, height));
            cell.CornerMark(Sprites.CheckBadge, 78);
            return cell;
        }

        /// <summary>A hollow with a question mark.</summary>
        public SceneObject LockedCell(float width = 280, float height = 184)
        {
            var cell = parent.Skinned("Locked", width, height, Skins.LockedCell(width, height));
            cell.Icon(Sprites.Question, height * 0.6f).At(0, -4);
            return cell;
        }

        public SceneObject TintedCell(Hue hue, float width = 280, float height = 192) =>
            parent.Skinned("Cell", width, height, Skins.TintedCell(hue, width, height));

        /// <summary>Lines its children up from left to right, about its middle.</summary>
        public SceneObject Row(float spacing = Metrics.Gap) =>
            parent.Group("Row").Add(new RowLayout { Spacing = spacing, FitsContent = Axes.Both }).Object;

        /// <summary>Sets its children out in rows, about its middle.</summary>
        public SceneObject Grid(int columns, float cellWidth = 280, float cellHeight = 184) =>
            parent
                .Group("Grid")
                .Add(
                    new GridLayout
                    {
                        Columns = columns,
                        CellSize = new(cellWidth, cellHeight),
                        Spacing = new(Metrics.Gap),
                        FitsContent = Axes.Both,
                    }
                )
                .Object;
    }

    extension(SceneObject widget)
    {
        /// <summary>The image that shows a widget's skin.</summary>
        public Image Face => widget.FindBelow<Image>() ?? throw Lacks(widget, "face");

        /// <summary>A widget's first label.</summary>
        public Label Caption => widget.FindBelow<Label>() ?? throw Lacks(widget, "caption");
    }

    extension<T>(T visual)
        where T : Visual
    {
        public T Tinted(Color color)
        {
            visual.Color = color;
            return visual;
        }
    }

    private static InvalidOperationException Lacks(SceneObject widget, string what) =>
        new($"\"{widget}\" has no {what}.");
}
