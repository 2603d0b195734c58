using System.Security.Cryptography;
using System.Text;

namespace Varnu.Server;

/// <summary>Lets in the open application, and the guarded one when it brings the pass from the login information.</summary>
public sealed class RoomGate(ServiceSettings settings)
{
    private const string PassParameter = "version";

    public Refusal? Check(Credentials credentials) =>
        credentials.ApplicationId == settings.GuardedAppId ? (HasPass(credentials) ? null : Refusal.AuthenticationFailed)
        : credentials.ApplicationId == settings.OpenAppId ? null
        : Refusal.UnknownApplication;

    private bool HasPass(Credentials credentials) =>
        credentials.Authentication is (PassParameter, var pass)
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(pass), Encoding.UTF8.GetBytes(settings.RoomPass));
}
