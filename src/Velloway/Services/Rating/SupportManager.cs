namespace Velloway.Services.Rating;

/// <summary>Opens a mail to support, with room for the player's words above the details that help answer them.</summary>
public static class SupportManager
{
    public const string Prompt = "Please Enter your message here:";
    public const string Separator = "----------------------PLEASE DO NOT MODIFY THIS INFORMATION----------------------";
    public const string InfoRule = "-------------------------";

    public static void SendMail(string header) => MailSender.SendMail(Addresses.SupportEmail, header, Body());

    public static string Body() =>
        Prompt + "\n\n\n\n\n" + Separator + "\n" + InfoUtils.GetAppInfo() + "\n" + InfoRule + "\n" + InfoUtils.GetSystemInfo();
}
