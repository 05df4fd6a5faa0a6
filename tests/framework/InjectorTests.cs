/*
 * Tests how a binder constructs, fills and sets up objects, and how it reports what it cannot do.
 * Each test binds small private classes on its own binder, requests an instance, and then looks at
 * the object, the journal or the exception caught by FailureOf. The classes are shaped for one
 * difficulty each: hidden and private members, competing constructors, cycles and a constructor
 * that throws. One test skips the binder and reads the reflected descriptions directly.
 */
using halyard.extensions.reflector;

namespace Smitten.Tests.Framework;

public sealed class InjectorTests : ContextTest
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so no binding carries
    /// over to another.
    /// </summary>
    private readonly InjectionBinder binder = new();

    [Fact]
    public void Private_and_inherited_marks_count_and_a_singleton_is_set_up_once()
    {
        binder.Bind<int>().ToValue(7);
        binder.Bind<string>().ToValue("Ada").ToName("guest");
        binder.Bind<Heir>().ToSingleton();

        var heir = binder.GetInstance<Heir>();

        Assert.Same(heir, binder.GetInstance<Heir>());
        // Taken after both requests, so a second set-up would show as doubled entries. The order
        // follows the numbers of the marks: -1, none, 1, 2.
        Assert.Equal("secret=7 override middle late", Notes.Take());
        // Heir hides the ancestor's Guest, and the hidden property stays null although it carries
        // the same mark.
        Assert.Equal(("Ada", null), (heir.Guest, ((Ancestor<int>)heir).Guest));
    }

    [Fact]
    public void The_marked_constructor_is_preferred_and_otherwise_the_shortest()
    {
        binder.Bind<string>().ToValue("Ada").ToName("guest");
        binder.Bind<Marked>().To<Marked>();
        binder.Bind<Unmarked>().To<Unmarked>();

        Assert.Equal("Ada", binder.GetInstance<Marked>().Guest);
        Assert.Equal("nobody", binder.GetInstance<Unmarked>().Guest);
    }

    [Fact]
    public void What_cannot_be_constructed_is_reported()
    {
        binder.Bind<IDisposable>().ToSingleton();
        binder.Bind<object>().To<IComparable>();

        // An interface bound to itself and an interface given as the target of another key end in
        // different exception types.
        Assert.Equal(InjectionExceptionType.NOT_INSTANTIABLE, FailureOf<IDisposable>().type);
        Assert.Throws<ReflectionException>(() => binder.GetInstance<object>());
    }

    [Fact]
    public void A_missing_binding_is_named_each_time_and_never_taken_for_a_cycle()
    {
        binder.Bind<Needs<int>>().To<Needs<int>>();

        // The repetition shows that failed requests leave nothing behind that could add up to a
        // false report of a cycle.
        for (var attempt = 0; attempt < 12; attempt++)
            Assert.Contains("target property: Int32 Value", FailureOf<Needs<int>>().Message);
    }

    [Fact]
    public void A_cycle_is_reported_even_when_other_instantiations_finish_inside_it()
    {
        // Each Narcissus also needs an Unmarked, which is completed inside the unfinished cycle.
        // Detection must not start afresh because of that.
        binder.Bind<Unmarked>().To<Unmarked>();
        binder.Bind<Narcissus>().To<Narcissus>();

        Assert.Equal(InjectionExceptionType.CIRCULAR_DEPENDENCY, FailureOf<Narcissus>().type);
    }

    [Fact]
    public void Two_values_may_need_each_other()
    {
        var (him, her) = (new Him(), new Her());
        binder.Bind<Him>().ToValue(him);
        binder.Bind<Her>().ToValue(her);

        // One request is enough to fill both sides: injecting him leads on to her, who gets him in
        // turn.
        binder.GetInstance<Him>();

        Assert.Equal((her, him), (him.Value, her.Value));
    }

    [Fact]
    public void A_singleton_whose_injection_failed_is_injected_at_the_next_request()
    {
        binder.Bind<Needs<int>>().ToSingleton();
        // Fails because no int is bound yet. The singleton must not count as injected after this,
        // or its Value would stay 0 below.
        FailureOf<Needs<int>>();
        binder.Bind<int>().ToValue(3);

        Assert.Equal(3, binder.GetInstance<Needs<int>>().Value);
    }

    [Fact]
    public void A_failing_constructor_is_logged_and_yields_nothing()
    {
        binder.Bind<object>().To<Broken>().ToSingleton();
        binder.Bind<Needs<object>>().ToSingleton();

        Assert.Null(binder.GetInstance<object>());
        Assert.Equal(InjectionExceptionType.NULL_VALUE_INJECTION, FailureOf<Needs<object>>().type);
        // One line comes from the direct request and one from the injection into Needs, so the
        // constructor was tried again after its first failure.
        Assert.Equal(2, TakeLog(LogLevel.Error).Count(line => line.Contains("cold feet")));
    }

    [Fact]
    public void A_description_names_its_members_and_lists_each_mark_once()
    {
        var heir = ReflectionBinder.Shared.Get(typeof(Heir));
        var marked = ReflectionBinder.Shared.Get(typeof(Marked));

        Assert.Equal(["guest"], marked.ConstructorParameterNames);
        // Three marked properties give two names: the hidden Guest is left out, and the null
        // stands for Secret, whose mark has no name.
        Assert.Equal(["guest", null], heir.SetterNames);
        Assert.True(heir.hasSetterFor(typeof(int)));
        Assert.False(heir.hasSetterFor(typeof(Heir)));
        Assert.Equal(
            ["Early", "Greet", "Middle", "Late", "Listen"],
            heir.attrMethods.Select(entry => entry.Method.Name)
        );
        // Greet is marked in both classes but listed once, as the override.
        Assert.Equal(typeof(Heir), heir.attrMethods[1].Method.DeclaringType);
        Assert.IsType<ListensTo>(heir.attrMethods[^1].Mark);
    }

    /// <summary>
    /// Assert.Throws accepts the exact type alone, so a ReflectionException would fail the test
    /// here.
    /// </summary>
    private InjectionException FailureOf<T>() => Assert.Throws<InjectionException>(() => binder.GetInstance<T>());

    private class Ancestor<T>
    {
        [Inject("guest")]
        public string? Guest { get; set; }

        /// <summary>
        /// Reflection on a derived type does not return private members of its base, so finding
        /// this one takes a walk up the base types.
        /// </summary>
        [Inject]
        private T? Secret { get; set; }

        [PostConstruct]
        protected virtual void Greet() => Notes.Add("base");

        /// <summary>
        /// Declared ahead of Early although it runs last, so declaration order cannot explain the
        /// result.
        /// </summary>
        [PostConstruct(2)]
        private void Late() => Notes.Add("late");

        [PostConstruct(-1)]
        private void Early() => Notes.Add($"secret={Secret}");
    }

    private sealed class Heir : Ancestor<int>
    {
        [Inject("guest")]
        public new string? Guest { get; set; }

        [PostConstruct]
        protected override void Greet() => Notes.Add("override");

        [PostConstruct(1)]
        private void Middle() => Notes.Add("middle");

        [ListensTo(typeof(string))]
        private void Listen() { }
    }

    /// <summary>
    /// The target puts the mark on the primary constructor, which would lose to the shorter one
    /// without it.
    /// </summary>
    [method: Construct]
    private sealed record Marked([Name("guest")] string Guest)
    {
        public Marked()
            : this("nobody") { }
    }

    private sealed record Unmarked([Name("guest")] string Guest)
    {
        public Unmarked()
            : this("nobody") { }
    }

    private class Needs<T>
    {
        [Inject]
        public T? Value { get; set; }
    }

    private sealed class Him : Needs<Her>;

    private sealed class Her : Needs<Him>;

    private sealed class Narcissus : Needs<Unmarked>
    {
        [Inject]
        public required Narcissus Reflection { get; set; }
    }

    private sealed class Broken
    {
        public Broken() => throw new InvalidOperationException("cold feet");
    }
}
