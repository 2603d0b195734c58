using Microsoft.AspNetCore.Http;

namespace Varnu.Server;

/// <summary>Ends a request that will change nothing. The message is the reply, worded for the player who may get to read it.</summary>
internal sealed class RefusedException(string reason, int status = StatusCodes.Status400BadRequest) : Exception(reason)
{
    public int Status { get; } = status;
}
