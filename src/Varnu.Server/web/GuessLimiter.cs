using System.Net;
using Microsoft.AspNetCore.Http;

namespace Varnu.Server;

/// <summary>Gives each address a handful of wrong passwords or PINs, and after those only one more every so often.</summary>
internal sealed class GuessLimiter(TimeProvider time)
{
    private const int FreeGuesses = 10;
    private const int AddressesBeforeSweep = 4096;
    private static readonly TimeSpan Penalty = TimeSpan.FromSeconds(30);

    /// <summary>When each address will have sat out all its penalties.</summary>
    private readonly Dictionary<IPAddress, DateTimeOffset> clearAt = [];
    private readonly Lock gate = new();

    /// <summary>Books a guess as wrong before it is checked, so that guesses sent side by side count too.</summary>
    /// <exception cref="RefusedException">The address must wait.</exception>
    public void Charge(IPAddress address)
    {
        lock (gate)
        {
            var now = time.GetUtcNow();
            if (clearAt.Count >= AddressesBeforeSweep) ForgetCleared(now);

            var owed = clearAt.TryGetValue(address, out var until) && until > now ? until - now : TimeSpan.Zero;
            if (owed > Penalty * (FreeGuesses - 1))
                throw new RefusedException(ServerWords.TooManyGuesses, StatusCodes.Status429TooManyRequests);
            clearAt[address] = now + owed + Penalty;
        }
    }

    /// <summary>Takes back the charge for a guess that was right. The earlier wrong ones stand.</summary>
    public void Refund(IPAddress address)
    {
        lock (gate)
        {
            if (clearAt.TryGetValue(address, out var until)) clearAt[address] = until - Penalty;
        }
    }

    private void ForgetCleared(DateTimeOffset now)
    {
        foreach (var (address, until) in clearAt)
        {
            if (until <= now) clearAt.Remove(address);
        }
    }
}
