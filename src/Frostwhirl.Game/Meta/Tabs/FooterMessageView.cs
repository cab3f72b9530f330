using Core.Utilities;
using Frostwhirl.Engine.Ui;

namespace UI.Tabs;

/// <summary>The line that says how a tab's items are come by.</summary>
public sealed class FooterMessageView : BaseFooterView
{
    public required Label MessageText { get; init; }

    public void Init(string footerTitle) => MessageText.Text = footerTitle.Translate();
}
