/*
 * Searches the static fields of three game assemblies by reflection and fails with the name of
 * each that is neither readonly nor const, since runs in the same process would share its value.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Machines.Tests;

public class HouseRulesTests
{
    [Fact]
    public void No_static_variable_can_carry_state_from_one_run_into_the_next()
    {
        // Each type only stands for its assembly, so a further assembly needs a type of its own
        // here.
        Assembly[] game = [typeof(SceneLoader).Assembly, typeof(GameController).Assembly, typeof(Sawmill.SawmillScene).Assembly];
        var variables =
            from type in game.SelectMany(assembly => assembly.GetTypes())
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<')
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsInitOnly && !field.IsLiteral
            select $"{type.Name}.{field.Name} should be a PerRun or a Signal";

        Assert.Empty(variables);
    }
}
