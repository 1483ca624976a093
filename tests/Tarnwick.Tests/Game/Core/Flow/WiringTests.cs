/*
 * Enters each game mode and looks by reflection for read-only fields that injection left null.
 * Systems, modules, services, pools and the entity factory are searched, along with the targets
 * that providers among them name.
 */
using System.Reflection;

namespace Tarnwick.Tests;

public sealed class WiringTests
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Injection is silent about a field that nothing fits, which would otherwise show only on the rare path that reads it.
    [Theory]
    [InlineData(GameMode.MainMenu)]
    [InlineData(GameMode.MainGameplay)]
    [InlineData(GameMode.SingleLevelGameplay)]
    public void No_read_only_collaborator_is_left_empty(GameMode mode)
    {
        using var game = new TestGame(new() { RemoteConfig = mode == GameMode.MainMenu ? TestGame.WithUnreachedMenu : null });
        game.SwitchTo(mode);

        object[] owners =
        [
            .. ModeSwitchTests.Systems(), .. game.Logic.DeclaredModules, .. game.Services.AllServices, game.Services, game.Pools,
            game.Get<HybridEntityFactory>(),
        ];
        // Goes one level deep: targets that are providers themselves are not asked for more.
        var targets = owners.Concat(owners.OfType<IInjectionTargetsProvider>().SelectMany(owner => owner.GetInjectionTargets()));

        // Comparing joined names makes a failure list the empty fields.
        Assert.Equal("", string.Join(", ", targets.SelectMany(EmptyFields)));
    }

    private static IEnumerable<string> EmptyFields(object target)
    {
        var nullability = new NullabilityInfoContext();
        // Private fields of a base class are not returned for the derived type, so each level is
        // visited. The walk ends at the first type from another assembly.
        for (var type = target.GetType(); type?.Assembly == typeof(GameApp).Assembly; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                // Fields declared nullable may stay empty. Get-only auto-properties are covered
                // through their read-only backing fields.
                if (field.IsInitOnly && field.GetValue(target) is null && nullability.Create(field).ReadState == NullabilityState.NotNull)
                    yield return $"{target.GetType().Name}.{field.Name}";
            }
        }
    }
}
