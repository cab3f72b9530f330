using Frostwhirl.Engine.Ui;

namespace Core.Utilities;

/// <summary>Puts a term's text into the label on the same object.</summary>
public sealed class LocalizeExtension : Component
{
    public required string TextToLocalize { get; init; }

    protected override void OnCreate() => Object.Require<Label>().Text = TextToLocalize.Translate();
}
