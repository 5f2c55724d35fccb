using BenchmarkDotNet.Attributes;
using OrvexBig = OrvexCore.Data.BigDecimal;
using RefBig = ExtendedNumerics.BigDecimal;

namespace RuzudezIru.Bench;

/// <summary>Our text decimal against a reference arbitrary-precision decimal: 30-digit operands, scale 100.</summary>
[MemoryDiagnoser]
public class BigDecimalBenchmarks
{
    private const string left_text = "123456789012345678901234567890";
    private const string right_text = "987654321098765432109876543210";

    private RefBig refLeft;
    private RefBig refRight;

    [GlobalSetup]
    public void Setup()
    {
        RefBig.Precision = 100;
        RefBig.AlwaysTruncate = true;
        refLeft = RefBig.Parse(left_text);
        refRight = RefBig.Parse(right_text);
    }

    [Benchmark]
    public string OursAdd() => OrvexBig.Add(left_text, right_text, 100);

    [Benchmark]
    public RefBig ReferenceAdd() => RefBig.Add(refLeft, refRight);

    [Benchmark]
    public string OursMultiply() => OrvexBig.Multiply(left_text, right_text, 100);

    [Benchmark]
    public RefBig ReferenceMultiply() => RefBig.Multiply(refLeft, refRight);

    [Benchmark]
    public string OursDivide() => OrvexBig.Divide(left_text, right_text, 100);

    [Benchmark]
    public RefBig ReferenceDivide() => RefBig.Divide(refLeft, refRight);
}
