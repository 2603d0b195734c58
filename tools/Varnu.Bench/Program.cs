namespace Varnu.Bench;

internal static class Program
{
    private static int Main() => 1; // PENDING
}
