/*
 * Warns where code tests a stored SceneEntity for null. Initialize registers Check for the
 * operation kinds that can hold such a test. For each operation, NullTested picks out the operand
 * being tested, Unwrap strips the conversions around it, and Check reports it if it is a field,
 * property, parameter or array element whose type is or derives from SceneEntity. No state is kept
 * between calls.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Vexmarch.Analyzers;

/// <summary>
/// Refuses a null test on a stored scene object or component, since it cannot see that the thing has been destroyed.
/// Locals and the results of calls pass: lookups never return anything destroyed.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class AbsenceAnalyzer : DiagnosticAnalyzer
{
    static readonly DiagnosticDescriptor Rule = new(
        "VEX001",
        "A null test misses destroyed objects",
        "'{0}' may be destroyed without being null; use Exists() or Live()",
        "Reliability",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public override void Initialize(AnalysisContext context)
    {
        // Check may then run on several threads at once, which holds only while it touches nothing
        // but its own context.
        context.EnableConcurrentExecution();
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        // A kind listed here needs a matching arm in NullTested, which otherwise yields null and
        // so no warning.
        context.RegisterOperationAction(
            Check,
            OperationKind.Binary,
            OperationKind.IsPattern,
            OperationKind.ConditionalAccess,
            OperationKind.Coalesce,
            OperationKind.CoalesceAssignment);
    }

    static void Check(OperationAnalysisContext context)
    {
        // Conversions come off first: in a comparison the field may be wrapped in one to another
        // type, which would hide both the field reference and its own type.
        var tested = Unwrap(NullTested(context.Operation));
        var stored = tested is IFieldReferenceOperation or IPropertyReferenceOperation or IParameterReferenceOperation
            or IArrayElementReferenceOperation;
        if (stored && IsSceneEntity(tested!.Type))
            context.ReportDiagnostic(Diagnostic.Create(Rule, tested.Syntax.GetLocation(), tested.Syntax));
    }

    /// <summary>
    /// Either side of a comparison may be the null: both "x == null" and "null == x" give x, while
    /// "a == b" without a constant null gives nothing to report.
    /// </summary>
    static IOperation? NullTested(IOperation operation) => operation switch
    {
        IBinaryOperation test when IsNull(test.RightOperand) => test.LeftOperand,
        IBinaryOperation test when IsNull(test.LeftOperand) => test.RightOperand,
        IIsPatternOperation test when IsNullTest(test.Pattern) => test.Value,
        IConditionalAccessOperation access => access.Operation,
        ICoalesceOperation coalesce => coalesce.Value,
        ICoalesceAssignmentOperation assignment => assignment.Target,
        _ => null,
    };

    /// <summary>
    /// "is not null" is unwrapped to its inner null constant, and "is { }" counts because it has no
    /// property subpatterns; "is { Count: 0 }" does not.
    /// </summary>
    static bool IsNullTest(IPatternOperation pattern) => pattern switch
    {
        IConstantPatternOperation constant => IsNull(constant.Value),
        INegatedPatternOperation negated => IsNullTest(negated.Pattern),
        IRecursivePatternOperation recursive => recursive.PropertySubpatterns.IsEmpty,
        _ => false,
    };

    static bool IsNull(IOperation operation) => operation.ConstantValue is { HasValue: true, Value: null };

    static IOperation? Unwrap(IOperation? operation) =>
        operation is IConversionOperation conversion ? Unwrap(conversion.Operand) : operation;

    /// <summary>
    /// Walks up the base types and compares the simple name only, so the namespace plays no part.
    /// </summary>
    static bool IsSceneEntity(ITypeSymbol? type) => type is not null && (type.Name == "SceneEntity" || IsSceneEntity(type.BaseType));
}
