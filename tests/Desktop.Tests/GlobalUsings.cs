global using Harrowdeep.Engine;
global using Xunit;
