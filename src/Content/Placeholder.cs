/*
 * An empty static class, which can be neither instantiated nor inherited.
 */
namespace Harrowdeep.Content;

internal static class Placeholder { }
