namespace Frostwhirl.Testing.Bots;

/// <summary>Accepts the policy in the consent dialog, and leaves the sharing switches as they are.</summary>
public sealed class ConsentSkill : Skill
{
    public override int Priority => 90;

    public override bool TryAct(Bot bot)
    {
        if (bot.Host.ConsentDialog is not { } dialog)
            return false;

        bot.Hand.TryTap(
            dialog.PartnersLinks.Active ? dialog.ClosePartnersLinks
            : dialog.AcceptPrivacyPolicy.IsOn ? dialog.ConfirmButton
            : dialog.AcceptPrivacyPolicy
        );
        return true;
    }
}

/// <summary>Backs out of the privacy settings, which it never opens itself.</summary>
public sealed class PrivacySettingsSkill : Skill
{
    public override int Priority => 80;

    public override bool TryAct(Bot bot)
    {
        if (bot.Host.PrivacySettings is not { } view)
            return false;

        bot.Hand.TryTap(view.ConfirmationScreen.Active ? view.BackToChoicesButton : view.BackToSettingsButton);
        return true;
    }
}
