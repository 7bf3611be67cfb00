using System.Runtime.InteropServices;
using Engine;

namespace Game.Home;

/// <summary>
/// Opens the player's mail program with a prepared feedback mail through a "mailto:" address. The mail says
/// which build and system the player runs and the anonymous user id, never anything that names the device.
/// </summary>
public static class EmailTool
{
    public static string EmailSubject() => $"{Application.productName} V{Application.version} {RuntimeInformation.OSArchitecture}";

    public static string EmailBody(string info) =>
        info
        + "\nApp version=" + Application.version
        + "\nDevice type=" + Application.platform
        + "\nDevice os=" + RuntimeInformation.OSDescription
        + "\nUser id=" + CloudLedgerModel.inst.GetGameUserId()
        + "\nScreen=" + Screen.width + "*" + Screen.height
        + "\nLauguage=" + LangueModel.inst.langueCode
        + "\n";

    /// <summary>The escaped "mailto:" address: blanks as "%20", a typed "+" as "%2B", so nothing adds headers.</summary>
    public static string MailtoUrl(string email, string subject, string body) =>
        "mailto:" + email + "?subject=" + Escape(subject) + "&body=" + Escape(body);

    private static string Escape(string text) => Uri.EscapeDataString(text).Replace("+", "%20");

    public static void SendEmailCross(string email, string subject, string body) => AppTool.urlOpener(MailtoUrl(email, subject, body));
}
