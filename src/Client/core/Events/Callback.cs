/*
 * Defines the listener signatures for events; the argument count and types make up the delegate
 * type that EventCenter compares.
 */
namespace Game.Event;

public delegate void Callback();

public delegate void Callback<T>(T arg);

public delegate void Callback<T1, T2>(T1 arg1, T2 arg2);

public delegate void Callback<T1, T2, T3>(T1 arg1, T2 arg2, T3 arg3);

public delegate void Callback<T1, T2, T3, T4>(T1 arg1, T2 arg2, T3 arg3, T4 arg4);

public delegate void Callback<T1, T2, T3, T4, T5>(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5);
