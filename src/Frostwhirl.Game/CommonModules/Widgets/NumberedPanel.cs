/*
 * Writes a whole number to a label, formatted the same in every locale.
 */
using System.Globalization;
using Frostwhirl.Engine.Ui;

namespace CorvaneCommon.Common.Ui;

public sealed class NumberedPanel : Component
{
    public required Label ScoreLabel { get; init; }

    public void Draw(int score) => ScoreLabel.Text = score.ToString(CultureInfo.InvariantCulture);
}
