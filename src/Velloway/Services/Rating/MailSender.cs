namespace Velloway.Services.Rating;

/// <summary>Hands a message to the player's mail program.</summary>
public static class MailSender
{
    /// <summary>Both the subject and the body are escaped: either could otherwise end the address early or add to it.</summary>
    public static void SendMail(string supportEmail, string emailHeader, string emailBody) =>
        Shell.OpenUrl(MailAddress(supportEmail, emailHeader, emailBody));

    public static string MailAddress(string supportEmail, string emailHeader, string emailBody) =>
        "mailto:" + supportEmail + "?subject=" + Uri.EscapeDataString(emailHeader) + "&body=" + Uri.EscapeDataString(emailBody);
}
