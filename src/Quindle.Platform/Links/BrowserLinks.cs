using System.ComponentModel;
using System.Diagnostics;

namespace Quindle.Platform;

/// <summary>Opens http and https links, and no others, in the system's browser.</summary>
public sealed class BrowserLinks(Log log) : ILinks
{
    public void Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || !Web.IsAddress(address))
        {
            log.Warning($"Only http and https links can be opened, and \"{link}\" is neither.");
            return;
        }
        try
        {
            // Despite its name this runs no command shell: the address goes to the system's opener as one argument.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            log.Warning($"No browser could be started for {address.AbsoluteUri}.");
        }
    }
}
