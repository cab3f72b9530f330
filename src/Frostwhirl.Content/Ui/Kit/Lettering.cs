using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Content.Ui.Kit;

/// <summary>Labels. Each takes a localisation term, or none when a view sets its text, and shrinks to fit its width.</summary>
public static class Lettering
{
    private const float RibbonHeight = 150;

    extension(SceneObject parent)
    {
        /// <summary>White letters outlined in a hue, berry unless given. They can be read on anything.</summary>
        public Label Title(
            string? term = null,
            Hue? hue = null,
            float size = FontSizes.Title,
            float width = Metrics.ContentWidth
        )
        {
            var label = parent.Text(term, size, width);
            (label.Color, label.LetterSpacing) = (Color.White, 0.035f);
            label.Outline = new TextOutline((hue ?? Palette.Berry).Ink, Drop: 0.07f);
            return label;
        }

        /// <summary>One line of dark letters, for cream and other pale grounds.</summary>
        public Label Text(string? term = null, float size = FontSizes.Body, float width = Metrics.ContentWidth) =>
            parent
                .ChildRect(term ?? "Text", default, new(width, size * 1.5f))
                .Add(
                    new Label
                    {
                        Term = term,
                        FontSize = size,
                        Color = Palette.Lettering,
                        ShrinksToFit = true,
                    }
                );

        /// <summary>Lighter text that wraps within a box.</summary>
        public Label Paragraph(string? term, float width, float height, float size = FontSizes.Body)
        {
            var label = parent.Text(term, size);
            (label.Font, label.Wraps, label.Rect.Size) = (Fonts.SemiBold, true, new(width, height));
            return label;
        }

        /// <summary>A title on a ribbon. Its text is its <c>Caption</c>.</summary>
        public SceneObject Ribbon(string? term = null, float width = 932, Hue? hue = null)
        {
            var ribbon = parent.Skinned("Ribbon", width, RibbonHeight, Skins.Ribbon(hue ?? Palette.Berry, width));
            ribbon.Title(term, hue, width: width - 200).At(0, 12);
            return ribbon;
        }

        /// <summary>A dark heading between two flourishes, for the top of a panel.</summary>
        public Label Heading(string? term = null, float width = 400)
        {
            var label = parent.Text(term, FontSizes.Header, width);
            foreach (var side in (int[])[-1, 1])
            {
                label.Object.Shape(Palette.Berry.Base, 14, 14).At(side * (width / 2 + 24), 0);
                label.Object.Shape(Palette.Blush.Base, 148, 8).At(side * (width / 2 + 118), 0);
            }
            return label;
        }
    }

    extension(Label label)
    {
        /// <summary>Shows a text as it stands, in place of a term.</summary>
        public Label Saying(string text)
        {
            label.Text = text;
            return label;
        }

        public Label Aligned(Vector2 alignment)
        {
            label.Alignment = alignment;
            return label;
        }
    }
}
