/*
 * Asserts that an action throws exactly FrameworkException with the given message.
 */
namespace Quorvantis.Framework.Tests;

internal static class Fails
{
    public static void With(string message, Action action) => Assert.Equal(message, Assert.Throws<FrameworkException>(action).Message);
}
