/*
 * Builds a list of uses that cross from one top-level folder of the game to another. The
 * constructor first reads the debug symbols, which tie method and type tokens to source files, and
 * then runs Collect over each type of the assembly. Collect gathers the types named by
 * declarations and method bodies into sets, all of them passing through AddType, which keeps only
 * this assembly's own. Report turns each set into entries of Uses, dropping those that stay within
 * one folder. The token maps must be complete before the first Collect, because both the using
 * file and the used type's folder come from them.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Game.Tests;

/// <summary>
/// Which of the game's source files use which of its types, read from the compiled assembly and its debug
/// symbols: every type a file's members name in their signatures, locals, attributes and bodies. A type's
/// folder is the folder of the file that declares it (the first folder under <c>src/Game</c>).
/// </summary>
internal sealed class FolderReferences
{
    private const string SourceRoot = "src/Game/";

    // Types that have no method bodies carry their files in this custom debug record.
    private static readonly Guid TypeDefinitionDocuments = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    /// <summary>
    /// Opcodes indexed by their byte value, or by their second byte for those that start with 0xFE;
    /// AddBody needs them to know how long each operand is.
    /// </summary>
    private static readonly OpCode[] OneByte = new OpCode[0x100];
    private static readonly OpCode[] TwoByte = new OpCode[0x100];

    private readonly Assembly assembly;
    /// <summary>
    /// Keyed by method metadata token; the paths are relative to the source root and use forward
    /// slashes.
    /// </summary>
    private readonly Dictionary<int, string> methodFiles = new();
    /// <summary>
    /// Keyed by type metadata token; a partial type can have several files.
    /// </summary>
    private readonly Dictionary<int, List<string>> typeFiles = new();
    /// <summary>
    /// Remembers null as well, so a type without a file is looked up only once.
    /// </summary>
    private readonly Dictionary<Type, string?> folders = new();

    static FolderReferences()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // Value is a signed short, so two-byte opcodes come out negative until the cast: ceq
            // becomes 0xFE01 and lands in TwoByte[1], while add, 0x58, lands in OneByte.
            var op = (OpCode)field.GetValue(null)!;
            var value = (ushort)op.Value;
            if (value < 0x100)
                OneByte[value] = op;
            else if ((value & 0xff00) == 0xfe00)
                TwoByte[value & 0xff] = op;
        }
    }

    private FolderReferences(Assembly assembly)
    {
        this.assembly = assembly;
        // The portable symbols file must lie beside the assembly under the same name; opening it
        // throws when it is absent.
        ReadSymbols(Path.ChangeExtension(assembly.Location, ".pdb"));
        foreach (var type in assembly.GetTypes())
            Collect(type);
    }

    /// <summary>Every use of a game type from a file in another folder: the file (under <c>src/Game</c>), its folder, the type used and its folder.</summary>
    public List<(string File, string From, Type Used, string To)> Uses { get; } = new();

    /// <summary>The uses across folders in the given assembly.</summary>
    public static List<(string File, string From, Type Used, string To)> Of(Assembly assembly) => new FolderReferences(assembly).Uses;

    /// <summary>The folder under <c>src/Game</c> that declares a type, or null for one the compiler made.</summary>
    private string? FolderOf(Type type)
    {
        // A nested type with no file of its own counts as part of the nearest enclosing type that
        // has one.
        while (type.DeclaringType is { } outer && FilesOf(type).Count == 0)
            type = outer;
        if (folders.TryGetValue(type, out var known))
            return known;
        var files = FilesOf(type);
        return folders[type] = files.Count == 0 ? null : Folder(files[0]);
    }

    /// <summary>
    /// "Hero/Presentation/A.cs" gives "Hero". The path needs at least one slash: for a file
    /// directly under the source root the index is -1 and the slice throws.
    /// </summary>
    private static string Folder(string file) => file[..file.IndexOf('/')];

    private List<string> FilesOf(Type type) => typeFiles.TryGetValue(type.MetadataToken, out var files) ? files : [];

    private void ReadSymbols(string pdbPath)
    {
        using var stream = File.OpenRead(pdbPath);
        using var provider = MetadataReaderProvider.FromPortablePdbStream(stream);
        var pdb = provider.GetMetadataReader();
        var documents = new Dictionary<DocumentHandle, string?>();
        // Gives a document's path below the source root, or null when it lies elsewhere:
        // "/work/src/Game/Hero/A.cs" becomes "Hero/A.cs". Results are cached because many methods
        // share a document.
        string? Name(DocumentHandle handle)
        {
            if (documents.TryGetValue(handle, out var name))
                return name;
            var path = pdb.GetString(pdb.GetDocument(handle).Name).Replace('\\', '/');
            var at = path.IndexOf(SourceRoot, StringComparison.Ordinal);
            return documents[handle] = at < 0 ? null : path[(at + SourceRoot.Length)..];
        }

        foreach (var handle in pdb.MethodDebugInformation)
        {
            var info = pdb.GetMethodDebugInformation(handle);
            DocumentHandle document = info.Document;
            // A method whose sequence points span several documents has no single document in its
            // record, so the first point's document stands for it.
            if (document.IsNil && !info.SequencePointsBlob.IsNil)
            {
                foreach (var point in info.GetSequencePoints())
                {
                    document = point.Document;
                    break;
                }
            }
            // The definition token equals the MetadataToken that reflection reports, which lets
            // Collect look methods up here.
            if (!document.IsNil && Name(document) is { } file)
                methodFiles[MetadataTokens.GetToken(handle.ToDefinitionHandle())] = file;
        }

        foreach (var handle in pdb.CustomDebugInformation)
        {
            var record = pdb.GetCustomDebugInformation(handle);
            if (record.Parent.Kind != HandleKind.TypeDefinition || pdb.GetGuid(record.Kind) != TypeDefinitionDocuments)
                continue;
            var blob = pdb.GetBlobReader(record.Value);
            // The blob is a run of compressed document row numbers, with no count in front, so it
            // is read until it is empty.
            while (blob.RemainingBytes > 0)
            {
                if (Name(MetadataTokens.DocumentHandle(blob.ReadCompressedInteger())) is { } file)
                    AddTypeFile(MetadataTokens.GetToken(record.Parent), file);
            }
        }

        // Adds the files known through method bodies, so it must follow the loop that fills
        // methodFiles. Files from the type records are already in the lists and stay ahead of
        // these.
        foreach (var type in assembly.GetTypes())
        {
            foreach (var method in Members(type).OfType<MethodBase>())
            {
                if (methodFiles.TryGetValue(method.MetadataToken, out var file))
                    AddTypeFile(type.MetadataToken, file);
            }
        }
    }

    private void AddTypeFile(int token, string file)
    {
        if (!typeFiles.TryGetValue(token, out var files))
            typeFiles[token] = files = new List<string>();
        if (!files.Contains(file))
            files.Add(file);
    }

    /// <summary>
    /// DeclaredOnly leaves inherited members to the type that declares them, so a use is not
    /// charged to the files of derived types too.
    /// </summary>
    private static IEnumerable<MemberInfo> Members(Type type) =>
        type.GetMembers(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly);

    private void Collect(Type type)
    {
        // Climbs outward as FolderOf does, so uses inside a nested type without a file are charged
        // to the enclosing type's file. If no type on the way has one, there is nowhere to report
        // them and the type is skipped.
        var owner = type;
        while (FilesOf(owner).Count == 0 && owner.DeclaringType is { } outer)
            owner = outer;
        var files = FilesOf(owner);
        if (files.Count == 0)
            return;
        // For a type spread over several files, prefers the one named after it, cutting the arity
        // suffix first: Pool`1 looks for Pool. Otherwise the first known file serves.
        var home = files.FirstOrDefault(f => Path.GetFileNameWithoutExtension(f) == owner.Name.Split('`')[0]) ?? files[0];

        var used = new HashSet<Type>();
        if (type.BaseType is { } baseType)
            AddType(used, baseType);
        foreach (var face in type.GetInterfaces())
            AddType(used, face);
        AddAttributes(used, type.CustomAttributes);
        if (type.IsGenericTypeDefinition)
        {
            foreach (var parameter in type.GetGenericArguments())
                AddTypes(used, parameter.GetGenericParameterConstraints());
        }
        foreach (var member in Members(type))
        {
            AddAttributes(used, member.CustomAttributes);
            // Methods add only their attributes here; their signatures and bodies are handled in
            // the second loop. Nested types have no case because Collect visits them on their own.
            switch (member)
            {
                case FieldInfo field:
                    AddType(used, field.FieldType);
                    break;
                case PropertyInfo property:
                    AddType(used, property.PropertyType);
                    break;
                case EventInfo e when e.EventHandlerType is { } handler:
                    AddType(used, handler);
                    break;
            }
        }
        // Declarations carry no file of their own in the symbols, so base types, interfaces,
        // fields, properties and events are reported against the home file.
        Report(home, used);

        foreach (var method in Members(type).OfType<MethodBase>())
        {
            var inMethod = new HashSet<Type>();
            AddMethod(inMethod, method);
            if (method.IsGenericMethodDefinition)
            {
                foreach (var parameter in method.GetGenericArguments())
                    AddTypes(inMethod, parameter.GetGenericParameterConstraints());
            }
            foreach (var parameter in method.GetParameters())
                AddAttributes(inMethod, parameter.CustomAttributes);
            // Null for methods without IL, such as abstract and interface ones; their signatures
            // still count.
            if (method.GetMethodBody() is { } body)
            {
                foreach (var local in body.LocalVariables)
                    AddType(inMethod, local.LocalType);
                AddBody(inMethod, method, body.GetILAsByteArray() ?? []);
            }
            // The method's own file comes first, so each part of a partial type answers for its
            // own methods; a method absent from the symbols falls back to the home file.
            Report(methodFiles.TryGetValue(method.MetadataToken, out var file) ? file : home, inMethod);
        }
    }

    private void Report(string file, HashSet<Type> used)
    {
        var from = Folder(file);
        foreach (var type in used)
        {
            // Types with no folder are dropped. A set holds a type once, but the same file and
            // type can be listed again from another method.
            if (FolderOf(type) is { } to && to != from)
                Uses.Add((file, from, type, to));
        }
    }

    private void AddBody(HashSet<Type> used, MethodBase method, byte[] il)
    {
        // Tokens inside generic code can refer to the type parameters of the type or the method,
        // and ResolveMember needs these arrays to resolve them.
        var typeArguments = method.DeclaringType is { IsGenericType: true } declaring ? declaring.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var at = 0;
        while (at < il.Length)
        {
            // 0xFE announces a two-byte opcode, so the index moves on to the second byte; the
            // increment below then leaves it at the operand. Each case must advance by the exact
            // operand size, or the following bytes would be read as wrong opcodes.
            var op = il[at] == 0xfe ? TwoByte[il[++at]] : OneByte[il[at]];
            at++;
            switch (op.OperandType)
            {
                case OperandType.InlineField:
                case OperandType.InlineMethod:
                case OperandType.InlineType:
                case OperandType.InlineTok:
                    AddMember(used, method.Module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments));
                    at += 4;
                    break;
                case OperandType.InlineSwitch:
                    // A switch holds a count and then that many four-byte targets: three targets
                    // take 4 + 4 * 3 = 16 bytes.
                    at += 4 + 4 * BitConverter.ToInt32(il, at);
                    break;
                case OperandType.InlineI8:
                case OperandType.InlineR:
                    at += 8;
                    break;
                case OperandType.ShortInlineBrTarget:
                case OperandType.ShortInlineI:
                case OperandType.ShortInlineVar:
                    at += 1;
                    break;
                case OperandType.InlineVar:
                    at += 2;
                    break;
                case OperandType.InlineNone:
                    break;
                // The remaining kinds, such as long branches, 32-bit integers, short floats and
                // string tokens, all take four bytes.
                default:
                    at += 4;
                    break;
            }
        }
    }

    private void AddMember(HashSet<Type> used, MemberInfo? member)
    {
        switch (member)
        {
            case Type type:
                AddType(used, type);
                break;
            case FieldInfo field:
                // Both types count: reading a field touches its owner as well as the type of its
                // value.
                AddType(used, field.DeclaringType);
                AddType(used, field.FieldType);
                break;
            case MethodBase method:
                AddMethod(used, method);
                break;
        }
    }

    /// <summary>
    /// Serves both a method being declared and one being called from a body. Constructors are not
    /// MethodInfo, so they add no return type.
    /// </summary>
    private void AddMethod(HashSet<Type> used, MethodBase method)
    {
        AddType(used, method.DeclaringType);
        if (method is MethodInfo info)
        {
            AddType(used, info.ReturnType);
            if (info.IsGenericMethod)
                AddTypes(used, info.GetGenericArguments());
        }
        foreach (var parameter in method.GetParameters())
            AddType(used, parameter.ParameterType);
    }

    private void AddAttributes(HashSet<Type> used, IEnumerable<CustomAttributeData> attributes)
    {
        foreach (var attribute in attributes)
        {
            AddType(used, attribute.AttributeType);
            foreach (var argument in attribute.ConstructorArguments.Concat(attribute.NamedArguments.Select(a => a.TypedValue)))
            {
                // An attribute argument written as typeof(X) has a Type as its value, so X counts
                // as used.
                if (argument.Value is Type named)
                    AddType(used, named);
            }
        }
    }

    private void AddTypes(HashSet<Type> used, IEnumerable<Type> types)
    {
        foreach (var type in types)
            AddType(used, type);
    }

    private void AddType(HashSet<Type> used, Type? type)
    {
        if (type is null || type.IsGenericParameter)
            return;
        // Arrays, by-refs and pointers are peeled one layer per call until the element type is
        // reached.
        if (type.HasElementType)
        {
            AddType(used, type.GetElementType());
            return;
        }
        // Splits a constructed type into its arguments and its definition: Dictionary<string,
        // Hero[]> leads to Hero through the array, while string and Dictionary are dropped below
        // as foreign. Keeping the definition makes differently constructed forms of one generic
        // type a single entry.
        if (type.IsGenericType && !type.IsGenericTypeDefinition)
        {
            AddTypes(used, type.GetGenericArguments());
            type = type.GetGenericTypeDefinition();
        }
        if (type.Assembly == assembly)
            used.Add(type);
    }
}
