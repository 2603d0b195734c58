/*
 * Plays each quick tour as a test case of its own, except the one over real sockets, which runs in
 * the RealTime collection.
 */
namespace Varnu.Tests.Tours;

public class TourTests
{
    internal const string OverRealSockets = "udpduel";

    public static TheoryData<string> Names => [.. Tour.Tours.QuickNames.Where(name => name != OverRealSockets)];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_tour_goes_as_expected(string name) => Tour.Tours.Play(name);
}

[Collection(nameof(RealTime))]
public class RealTimeTourTests
{
    [Fact]
    public void A_duel_over_real_sockets_goes_as_expected() => Tour.Tours.Play(TourTests.OverRealSockets);
}
