using Frostwhirl.Engine.Ui;
using Frostwhirl.Platform.Device;

namespace GDPR;

/// <summary>Opens the link of a label that a tap falls on.</summary>
public sealed class ClickableLink : Component, IClickTarget
{
    public required Label Label { get; init; }

    void IClickTarget.OnClick(PointerEvent pointer)
    {
        if (Label.LinkAt(pointer.Position) is { } url)
            Links.Open(url);
    }
}
