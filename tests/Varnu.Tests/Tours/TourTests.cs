namespace Varnu.Tests.Tours;

public class TourTests
{
    public static TheoryData<string> Names => [.. Tour.Tours.QuickNames];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_tour_goes_as_expected(string name) => Tour.Tours.Play(name);
}
