using Frostwhirl.Platform.Device;

namespace Core;

public static class EmailManager
{
    /// <summary>Opens the system's mail application with a prepared message.</summary>
    public static void SendEmail(string email, string subject, string body) =>
        Links.Open($"mailto:{email}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}");

    /// <summary>Mail applications would show a "+" as it stands, so a space becomes "%20".</summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);
}
