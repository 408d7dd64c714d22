/*
 * Declares an empty static class with no members and no behaviour.
 */
namespace Harrowdeep.Game;

internal static class Placeholder { }
