using System.Runtime.CompilerServices;

// The desktop's tests reach its internal types; nothing else does.
[assembly: InternalsVisibleTo("Harrowdeep.Desktop.Tests")]
