namespace Forkful.Engine;

/// <summary>Checks addresses before anything is asked to open them.</summary>
public static class WebAddress
{
    /// <summary>True for an absolute http or https address with a host, and nothing that a program could take as an option.</summary>
    public static bool IsSafe(string? address, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(address) || address.StartsWith('-'))
        {
            return false;
        }

        if (!Uri.TryCreate(address, UriKind.Absolute, out var parsed)
            || (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps)
            || string.IsNullOrEmpty(parsed.Host))
        {
            return false;
        }

        uri = parsed;
        return true;
    }
}
