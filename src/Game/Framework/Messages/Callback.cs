namespace Harrowdeep.Game;

/// <summary>A handler of the two-argument typed bus.</summary>
public delegate void Callback<in T1, in T2>(T1 arg1, T2 arg2);

/// <summary>A handler of the three-argument typed bus.</summary>
public delegate void Callback<in T1, in T2, in T3>(T1 arg1, T2 arg2, T3 arg3);
