using Microsoft.AspNetCore.Http;

namespace Varnu.Server;

/// <summary>Gives each address, or each pilot, a few requests at once, and after those only one more every so often.</summary>
internal sealed class Allowance<TKey>(TimeProvider time, int atOnce, TimeSpan every, string refusal) where TKey : notnull
{
    private const int KeysBeforeSweep = 4096;

    /// <summary>When each key will have sat out all its waits.</summary>
    private readonly Dictionary<TKey, DateTimeOffset> clearAt = [];
    private readonly Lock gate = new();

    /// <summary>Books a request before it is answered, so that requests sent side by side count too.</summary>
    /// <exception cref="RefusedException">The key must wait.</exception>
    public void Charge(TKey key)
    {
        if (!TryCharge(key)) throw new RefusedException(refusal, StatusCodes.Status429TooManyRequests);
    }

    /// <summary>Books a request if the key may make it, for a caller that answers a refusal in its own way.</summary>
    public bool TryCharge(TKey key)
    {
        lock (gate)
        {
            var now = time.GetUtcNow();
            if (clearAt.Count >= KeysBeforeSweep) ForgetCleared(now);

            var owed = clearAt.TryGetValue(key, out var until) && until > now ? until - now : TimeSpan.Zero;
            if (owed > every * (atOnce - 1)) return false;
            clearAt[key] = now + owed + every;
            return true;
        }
    }

    /// <summary>Takes back a charge, for a request that costs nothing after all. The earlier ones stand.</summary>
    public void Refund(TKey key)
    {
        lock (gate)
        {
            if (clearAt.TryGetValue(key, out var until)) clearAt[key] = until - every;
        }
    }

    private void ForgetCleared(DateTimeOffset now)
    {
        foreach (var (key, until) in clearAt)
        {
            if (until <= now) clearAt.Remove(key);
        }
    }
}
