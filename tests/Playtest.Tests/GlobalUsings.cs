global using System.Numerics;
global using Harrowdeep.Engine;
global using Harrowdeep.Game;
global using Harrowdeep.Testing;
global using Xunit;
