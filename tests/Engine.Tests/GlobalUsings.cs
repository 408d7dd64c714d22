global using System.Numerics;
global using Harrowdeep.Testing;
global using Xunit;
