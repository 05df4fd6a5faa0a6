/*
 * Checks how the injection binder registers, names, replaces and removes bindings, mostly with
 * Rose and Tulip as rival answers for IFlower. Each test makes its bindings on a fresh binder and
 * then asks for an instance or a binding to see which one won. The test of shared bindings
 * connects two further binders through this one.
 */
using halyard.framework.api;
using halyard.framework.impl;

namespace Smitten.Tests.Framework;

public sealed class BinderTests : WorldTest
{
    private readonly InjectionBinder binder = new();

    private interface IFlower;

    [Fact]
    public void A_binding_is_found_only_once_it_has_registered()
    {
        // Bind alone registers nothing; without a To or a similar call the lookup finds no
        // binding.
        binder.Bind<Rose>();

        var failure = Assert.Throws<InjectionException>(() => binder.GetInstance<Rose>());
        Assert.Equal(InjectionExceptionType.NULL_BINDING, failure.type);
        Assert.Equal($"InjectionBinder has no binding for:\n\tkey: {typeof(Rose)}\nname: ", failure.Message);
    }

    [Fact]
    public void A_conflict_is_silent_and_blocks_every_lookup_until_one_side_is_named()
    {
        binder.Bind<IFlower>().To<Rose>();
        var rival = binder.Bind<IFlower>().To<Tulip>().ToSingleton();

        // The lookup asks for string, which has nothing to do with the conflict, and still fails.
        // Naming one rival gives each its own slot and frees the binder again.
        var failure = Assert.Throws<BinderException>(() => binder.GetBinding<string>());
        Assert.EndsWith($"conflicted state.\nConflicts: {typeof(IFlower)}", failure.Message);

        rival.ToName("spring");
        Assert.IsType<Rose>(binder.GetInstance<IFlower>());
        Assert.IsType<Tulip>(binder.GetInstance<IFlower>("spring"));
    }

    [Fact]
    public void A_name_moves_a_binding_and_is_not_confused_with_the_zero_of_another_enum()
    {
        binder.Bind<IFlower>().To<Rose>().ToName(ContextKeys.CONTEXT);

        // The binding has left the unnamed slot, so it is found by its name and no longer without
        // it.
        Assert.Null(binder.GetBinding<IFlower>());
        Assert.NotNull(binder.GetBinding<IFlower>(ContextKeys.CONTEXT));
    }

    /// <summary>
    /// A strong binding beats a weak one in either order, even a weak one that holds an object.
    /// Between two weak ones the later wins, unless the first already holds an object.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, typeof(Tulip))]
    [InlineData(true, true, false, typeof(Tulip))]
    [InlineData(false, false, true, typeof(Rose))]
    [InlineData(true, false, true, typeof(Tulip))]
    [InlineData(true, true, true, typeof(Rose))]
    public void A_weak_binding_yields(bool firstIsWeak, bool firstHoldsObject, bool secondIsWeak, Type winner)
    {
        Start(firstIsWeak).To(firstHoldsObject ? new Rose() : typeof(Rose));
        Start(secondIsWeak).To<Tulip>();

        Assert.IsType(winner, binder.GetInstance<IFlower>());

        // Weak comes before To, because the binding has to be weak by the time its value registers
        // it.
        IInjectionBinding Start(bool weak) => weak ? binder.Bind<IFlower>().Weak() : binder.Bind<IFlower>();
    }

    [Fact]
    public void A_value_that_does_not_fit_leaves_the_binding_as_it_was()
    {
        var binding = binder.Bind<IFlower>().To<Rose>();

        var failure = Assert.Throws<InjectionException>(() => binding.ToValue("weed"));

        Assert.Equal(InjectionExceptionType.ILLEGAL_BINDING_VALUE, failure.type);
        // Two different objects show that the refused value left the binding as a plain, unshared
        // Rose.
        Assert.NotSame(binder.GetInstance<IFlower>(), binder.GetInstance<IFlower>());
    }

    [Fact]
    public void A_local_binding_hides_a_shared_one_and_is_unbound_first()
    {
        var first = new CrossContextInjectionBinder { CrossContextBinder = binder };
        var second = new CrossContextInjectionBinder { CrossContextBinder = binder };
        first.Bind<IFlower>().To<Rose>().ToSingleton().CrossContext();
        // Both binders reach the singleton through the common binder, so they get the same object.
        Assert.Same(second.GetInstance<IFlower>(), first.GetInstance<IFlower>());

        second.Bind<IFlower>().To<Tulip>();
        Assert.IsType<Tulip>(second.GetInstance<IFlower>());
        // The first Unbind removes the local Tulip and uncovers the shared Rose. The second
        // removes the shared binding, and with it what the first binder sees.
        second.Unbind<IFlower>();
        Assert.IsType<Rose>(second.GetInstance<IFlower>());
        second.Unbind<IFlower>();
        Assert.Null(first.GetBinding<IFlower>());
    }

    [Theory]
    [InlineData(BindingConstraintType.MANY, true)]
    [InlineData(BindingConstraintType.ONE, false)]
    public void One_binding_serves_every_key_only_while_its_keys_accumulate(
        BindingConstraintType keys,
        bool servesFirstKey
    )
    {
        var binding = binder.Bind<IFlower>();
        binding.keyConstraint = keys;
        // Bind on an existing binding gives it another key. With MANY, IFlower and Rose both lead
        // to one singleton; with ONE, Rose replaces IFlower as the key.
        binding.Bind<Rose>().To<Rose>().ToSingleton();

        Assert.Equal(keys, binding.keyConstraint);
        Assert.Equal(servesFirstKey, binder.GetBinding<IFlower>() != null);
        Assert.IsType<Rose>(binder.GetInstance<Rose>());
        if (servesFirstKey)
            Assert.Same(binder.GetInstance<Rose>(), binder.GetInstance<IFlower>());
    }

    private sealed class Rose : IFlower;

    private sealed class Tulip : IFlower;
}
