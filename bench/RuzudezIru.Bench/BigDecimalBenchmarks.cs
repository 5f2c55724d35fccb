using BenchmarkDotNet.Attributes;
using OrvexBig = OrvexCore.Data.BigDecimal;
using RefBig = ExtendedNumerics.BigDecimal;

namespace RuzudezIru.Bench;

/// <summary>
/// Our text decimal against a reference arbitrary-precision decimal, like with like: the same two 30-digit operands
/// and 100 digits of division on both sides, and the reference's global options left as they are. Two forms: the
/// reference on parsed values (its own best case), and text in and text out on both sides (parsing, the operation and
/// the formatting, which is what ours always does).
/// </summary>
[MemoryDiagnoser]
public class BigDecimalBenchmarks
{
    private const string left_text = "123456789012345678901234567890";
    private const string right_text = "987654321098765432109876543210";
    private const int scale = 100;

    private RefBig refLeft;
    private RefBig refRight;

    [GlobalSetup]
    public void Setup()
    {
        refLeft = RefBig.Parse(left_text);
        refRight = RefBig.Parse(right_text);
    }

    [Benchmark]
    public string OursAdd() => OrvexBig.Add(left_text, right_text, scale);

    [Benchmark]
    public RefBig ReferenceAddParsed() => RefBig.Add(refLeft, refRight);

    [Benchmark]
    public string ReferenceAddText() => RefBig.Add(RefBig.Parse(left_text), RefBig.Parse(right_text)).ToString();

    [Benchmark]
    public string OursMultiply() => OrvexBig.Multiply(left_text, right_text, scale);

    [Benchmark]
    public RefBig ReferenceMultiplyParsed() => RefBig.Multiply(refLeft, refRight);

    [Benchmark]
    public string ReferenceMultiplyText() => RefBig.Multiply(RefBig.Parse(left_text), RefBig.Parse(right_text)).ToString();

    [Benchmark]
    public string OursDivide() => OrvexBig.Divide(left_text, right_text, scale);

    [Benchmark]
    public RefBig ReferenceDivideParsed() => RefBig.Divide(refLeft, refRight, scale);

    [Benchmark]
    public string ReferenceDivideText() => RefBig.Divide(RefBig.Parse(left_text), RefBig.Parse(right_text), scale).ToString();
}
