using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestCollectionOrderer("RuzudezIru.Tests.TestOrder", "RuzudezIru.Tests")]
[assembly: TestCaseOrderer("RuzudezIru.Tests.TestOrder", "RuzudezIru.Tests")]

namespace RuzudezIru.Tests;

/// <summary>
/// xunit's own order of test classes and of the tests inside each, turned around when the environment variable
/// <see cref="VARIABLE"/> is "reverse": a test that passes only after (or before) another shows up in one of the two runs.
/// </summary>
public sealed class TestOrder : ITestCollectionOrderer, ITestCaseOrderer
{
    public const string VARIABLE = "RUZUDEZIRU_TEST_ORDER";

    private readonly DefaultTestCollectionOrderer collections;
    private readonly DefaultTestCaseOrderer cases;

    public TestOrder(IMessageSink diagnosticMessageSink)
    {
        collections = new DefaultTestCollectionOrderer();
        cases = new DefaultTestCaseOrderer(diagnosticMessageSink);
    }

    public static bool IsReversed => string.Equals(Environment.GetEnvironmentVariable(VARIABLE), "reverse", StringComparison.OrdinalIgnoreCase);

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        Arrange(collections.OrderTestCollections(testCollections));

    public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases)
        where TTestCase : ITestCase => Arrange(cases.OrderTestCases(testCases));

    private static IEnumerable<T> Arrange<T>(IEnumerable<T> ordered)
    {
        if (!IsReversed)
            return ordered;
        List<T> list = ordered.ToList();
        list.Reverse();
        return list;
    }
}
