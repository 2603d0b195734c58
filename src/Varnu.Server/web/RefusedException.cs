using Microsoft.AspNetCore.Http;

namespace Varnu.Server;

/// <summary>Ends a request without changing anything. The message is the reply, which a player may get to read.</summary>
internal sealed class RefusedException(string reason, int status = StatusCodes.Status400BadRequest) : Exception(reason)
{
    public int Status { get; } = status;
}
