/*
 * Makes the white cards from which the consent dialog and the privacy window are composed. A named
 * factory fixes the glyph, hue and heading, and the caller then adds what that screen needs: a
 * description and a link, or a list of links, and perhaps a switch. The parts are returned so that
 * the caller can hand them to its view. The description and the link list take up the same space,
 * so a card should get one or the other.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using GDPR;

namespace Frostwhirl.Content.Services.Consent;

/// <summary>A white card about one consent choice: a badge, a heading, and lines of text beside them.</summary>
internal sealed class ChoiceCard
{
    private const float Width = 860;
    private const float TextLeft = 160;
    private const float TextWidth = 490;

    private readonly SceneObject _card;

    private ChoiceCard(SceneObject parent, float y, Sprite glyph, Hue hue, string heading)
    {
        _card = parent.Cell(Width, 232).At(0, y);
        _card.Medal(glyph, hue, 100).At(Anchor.Left, 82, 4);
        Beside(_card.Text(heading, width: TextWidth), 68);
    }

    public static ChoiceCard Adverts(SceneObject parent, float y) =>
        new(parent, y, Sprites.Advert, Palette.Lilac, "consent_adverts");

    public static ChoiceCard Statistics(SceneObject parent, float y) =>
        new(parent, y, Sprites.Quests, Palette.Butter, "consent_statistics");

    public static ChoiceCard Policy(SceneObject parent, float y) =>
        new(parent, y, Sprites.Privacy, Palette.Sky, "consent_policy");

    /// <summary>Words to press, in the colour of links.</summary>
    public static Button Link(SceneObject parent, string term, float width = 300) =>
        parent.Text(term, FontSizes.Caption, width).Tinted(Palette.Sky.Lip).Object.Pressable();

    public Label Description() => Beside(_card.Paragraph(null, TextWidth, 84, FontSizes.Caption), 0);

    public Button Link(string term)
    {
        // The static overload makes the pressable words on the card; they are then moved into the
        // text column, below the description.
        var link = Link(_card, term);
        Beside(link.Caption, -64);
        return link;
    }

    /// <summary>A label for a list of links, in place of the description.</summary>
    public Label LinkList()
    {
        var label = Beside(_card.Paragraph(null, TextWidth, 112, 36).Tinted(Palette.Sky.Lip), -28);
        label.LineHeight = 1.4f;
        // ClickableLink works on the label it is given, so the list is one text rather than a
        // button for each partner. Aligning it to the top left makes short lists start at the top
        // of their box.
        label.Object.Add(new ClickableLink { Label = label.Aligned(Anchor.TopLeft) });
        return label;
    }

    /// <summary>It starts off: nothing is agreed to for the player.</summary>
    public CustomToggle Switch()
    {
        const float width = 146;
        const float height = 72;
        const float knob = 84;
        // One sprite serves both as the track's first face and as DisabledSprite, so the switch
        // looks off before the toggle has set anything.
        var off = Skins.Track(width, height);
        var track = _card.Skinned("Switch", width, height, off).At(Anchor.Right, -112, 4);
        track.Face.TakesPointer = true;
        return track.Add(
            new CustomToggle
            {
                Background = track.Face,
                CheckMark = track.Icon(Skins.Round(Palette.Cream, knob), knob + 2 * Skins.Bleed),
                EnabledSprite = Skins.Button(Palette.Mint, width, height),
                DisabledSprite = off,
            }
        );
    }

    /// <summary>
    /// Labels are placed by their centre, so half the width is added to keep left edges in line: a
    /// width of 490 gives 160 + 245 = 405. The label must have its final width before it comes
    /// here.
    /// </summary>
    private static Label Beside(Label label, float y) =>
        label.Aligned(Anchor.Left).At(Anchor.Left, TextLeft + label.Rect.Size.X / 2, y);
}
