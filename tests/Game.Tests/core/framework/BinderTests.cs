/*
 * Checks how Binder answers a request for a type and a name: with a bound instance, a new object
 * of a bound type, or a single one that it keeps. Further tests cover constructor choice, field
 * injection, the nesting limit and the log line for an overwritten entry. Binder is reached
 * through static members and nothing here resets it, so bindings can carry over between tests;
 * most tests therefore bind private types of their own. Give a new test its own type as well.
 */
using Engine;
using Vesk.Bind;

namespace Game.Tests.Core.Framework;

public class BinderTests
{
    private enum Slot
    {
        Left,
    }

    private sealed class Dialog;

    private sealed class Made;

    private sealed class SingleMade;

    private sealed class Named;

    private sealed class Overwritten;

    /// <summary>
    /// Its constructor requests its own type, so once that type is bound, creation would not end
    /// without a limit.
    /// </summary>
    private sealed class Recursive
    {
        public Recursive() => Binder.GetInstance<Recursive>("");
    }

    private sealed class Helper;

    /// <summary>Asks for a helper, then for its own type again: only true nesting counting stops it.</summary>
    private sealed class Alternating
    {
        public Alternating()
        {
            Binder.GetInstance<Helper>("");
            Binder.GetInstance<Alternating>("");
        }
    }

    private sealed class Failing
    {
        public Failing() => throw new InvalidOperationException("broken");
    }

    /// <summary>
    /// Both constructors are candidates, the private one included: a string argument selects it,
    /// and Used records which one ran.
    /// </summary>
    private sealed class TwoWays
    {
        public readonly string Used;

        public TwoWays(int number) => Used = $"int {number}";

        [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0051", Justification = "The binder must pass over it.")]
        private TwoWays(string text) => Used = $"text {text}";
    }

    /// <summary>
    /// The starting values make the results distinguishable: dialog begins as null and must be
    /// filled, other begins filled and must become null because "missing" has no binding, and
    /// untouched carries no mark and must keep its object.
    /// </summary>
    private sealed class Card
    {
        [Inject] public Dialog? dialog = null;
        [Inject("missing")] public Dialog? other = new();
        public Dialog? untouched = new();
    }

    private sealed class Mismatched;

    private sealed class Plain
    {
        public int value = 3;
    }

    [Fact]
    public void AnUnnamedInstanceAnswersOnlyUnnamedRequests()
    {
        var dialog = new Dialog();
        Binder.Bind<Dialog>().To(dialog);

        Assert.Same(dialog, Binder.GetInstance<Dialog>(""));
        Assert.Same(dialog, Binder.GetInstance<Dialog>(Binding.NONE_NAME));
        Assert.Null(Binder.GetInstance<Dialog>("other"));
        // Plain must stay unbound in this class, since this line expects null for a type without
        // any binding.
        Assert.Null(Binder.GetInstance<Plain>(""));
    }

    [Fact]
    public void ABoundTypeIsCreatedPerRequestUntilItsNameIsSingle()
    {
        // An empty name given to ToSingle does not make the unnamed entry single, so two requests
        // give two objects; NONE_NAME below does.
        Binder.Bind<Made>().To<Made>().ToSingle("");
        Assert.NotSame(Binder.GetInstance<Made>(""), Binder.GetInstance<Made>(""));

        Binder.Bind<SingleMade>().To<SingleMade>().ToSingle(Binding.NONE_NAME);
        var first = Binder.GetInstance<SingleMade>("");
        Assert.NotNull(first);
        Assert.Same(first, Binder.GetInstance<SingleMade>(""));
    }

    [Fact]
    public void NamesMoveTheUnnamedEntryAndCannotBeBoundTwice()
    {
        var named = new Named();
        // Naming moves the entry instead of copying it, which is why the unnamed request
        // afterwards finds nothing.
        Binder.Bind<Named>().To(named).ToName(Slot.Left);

        Assert.Same(named, Binder.GetInstance<Named>(Slot.Left));
        Assert.Null(Binder.GetInstance<Named>(""));
        Binder.Bind<Named>().To(new Named());
        // The enum value Left and the text "Left" count as the same name, so this is a second
        // binding of it. The failed attempt leaves the new unnamed entry in place.
        Assert.Throws<ArgumentException>(() => Binder.Bind<Named>().ToName("Left"));
        Assert.NotNull(Binder.GetInstance<Named>(""));
    }

    [Fact]
    public void OverwritingTheUnnamedEntryIsLoggedOnce()
    {
        var messages = new List<string>();
        void Listen(LogLevel _, string message) => messages.Add(message);
        Log.Logged += Listen;
        try
        {
            var second = new Overwritten();
            // The first To fills the empty entry silently and the second replaces it, so exactly
            // one message is expected.
            Binder.Bind<Overwritten>().To(new Overwritten()).To(second);

            Assert.Same(second, Binder.GetInstance<Overwritten>(""));
            Assert.Equal([$"类型：{typeof(Overwritten).FullName} 的未命名绑定被覆盖。"], messages);
        }
        finally
        {
            // The log event is static, so a handler left attached would go on collecting messages
            // from later tests.
            Log.Logged -= Listen;
        }
    }

    [Fact]
    public void RunawayNestingFailsAtTheLimitAndLeavesNoDepthBehind()
    {
        AssertRunaway<Recursive>();
        Binder.Bind<Helper>().To<Helper>();
        AssertRunaway<Alternating>();
        // An ordinary request must still work after two runaway ones.
        Binder.Bind<Made>().To<Made>();
        Assert.NotNull(Binder.GetInstance<Made>(""));
    }

    private static void AssertRunaway<T>()
    {
        Binder.Bind<T>().To<T>();

        var failure = Assert.Throws<InjectException>(() => Binder.GetInstance<T>(""));

        Assert.Equal("注入递归异常，递归出现循环。超出递归最大次数：100", failure.Message);
        // Depth left over from a failed request would count against the limit of 100 in later
        // ones.
        Assert.Equal(0, Binder.InjectDepth);
    }

    [Fact]
    public void AFailingConstructorPassesThroughAndLeavesNoDepthBehind()
    {
        Binder.Bind<Failing>().To<Failing>();

        Assert.Throws<InvalidOperationException>(() => Binder.GetInstance<Failing>(""));
        Assert.Equal(0, Binder.InjectDepth);
    }

    /// <summary>
    /// A null expectation stands for a failure: 2.5 is a double and 5L a long, and neither is
    /// converted to fit the int constructor.
    /// </summary>
    [Theory]
    [InlineData(5, "int 5")]
    [InlineData("a", "text a")]
    [InlineData(2.5, null)]
    [InlineData(5L, null)]
    public void ConstructorsMatchTheExactTypesOfTheArguments(object argument, string? expected)
    {
        Binder.Bind<TwoWays>().To<TwoWays>();

        if (expected is null)
        {
            var failure = Assert.Throws<InjectException>(() => Binder.GetInstance<TwoWays>("", argument));
            Assert.Equal("没有找到与参数匹配的构造函数 Type：TwoWays", failure.Message);
        }
        else
        {
            Assert.Equal(expected, Binder.GetInstance<TwoWays>("", argument)!.Used);
        }
    }

    [Fact]
    public void InjectionFillsMarkedFieldsOnly()
    {
        var dialog = new Dialog();
        Binder.Bind<Dialog>().To(dialog);
        var card = new Card();
        var untouched = card.untouched;

        Binder.InjectObj(card);
        // An object without marked fields passes through without an exception.
        Binder.InjectObj(new Plain());

        Assert.Same(dialog, card.dialog);
        Assert.Null(card.other);
        Assert.Same(untouched, card.untouched);
    }

    [Fact]
    public void AResultOfAnotherClassFailsTheTypedRequest()
    {
        // Binding accepts an instance of an unrelated class; the mismatch comes to light only when
        // the typed request casts the result.
        Binder.Bind<Mismatched>().To(new object());

        Assert.Throws<InvalidCastException>(() => Binder.GetInstance<Mismatched>(""));
    }
}
