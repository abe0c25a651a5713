#!/usr/bin/env python3
"""Folder cycles inside each project under src/.

Folder A depends on folder B when a file in A names a type declared in B (B's namespace must be
visible to the file: its own or an enclosing one, a using, or written out in full). Comments and
string texts do not count. Prints, per project, every group of folders that depend on each other
round a loop, with a few of the files and types on each edge. Exits 1 when any project has one.

Usage: tools/cycles.py [PROJECT ...]   (default: every project under src/)
"""

import os
import re
import sys
from collections import defaultdict

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "src")
EXAMPLES = 3

NOISE = re.compile(
    r'//[^\n]*'                      # line comments, doc comments too
    r'|/\*.*?\*/'                    # block comments
    r'|\$*"""[\s\S]*?"""'            # raw strings
    r'|[$@]*"(?:[^"\\\n]|\\.|"")*"'  # plain, verbatim and interpolated strings
    r"|'(?:[^'\\\n]|\\.)'",          # characters
    re.S)
NAMESPACE = re.compile(r'^\s*namespace\s+([\w.]+)', re.M)
USING = re.compile(r'^\s*(?:global\s+)?using\s+(static\s+)?(?:\w+\s*=\s*)?([\w.]+)\s*;', re.M)
DECLARED = re.compile(r'\b(?:class|struct|interface|enum|record|delegate\s+[\w<>\[\],.? ]+?)\s+(\w+)')
WORD = re.compile(r'(?<![\w.])([A-Z]\w*)')
ENUM_BODY = re.compile(r'(\benum\s+\w+[^{]*)\{[^}]*\}')
# Before a word: a type or a keyword. After a type, a word is the name being declared.
BEFORE = re.compile(r'(\w+|[>\]?])\s+$')
KEYWORDS = set("""abstract as await case catch class const default else enum event explicit extern
    fixed for foreach from goto if implicit in interface internal is let new not operator out override
    params partial private protected public readonly record ref required return scoped sealed select
    static struct switch throw typeof nameof sizeof unsafe using virtual volatile when where while with
    yield and or get set init""".split())
QUALIFIED = re.compile(r'\b((?:\w+\.)+)([A-Z]\w*)')


def sources(project):
    for folder, dirs, files in os.walk(project):
        dirs[:] = [d for d in dirs if d not in ("bin", "obj")]
        for name in files:
            if name.endswith(".cs"):
                path = os.path.join(folder, name)
                rel = os.path.relpath(path, project)
                top = rel.split(os.sep)[0] if os.sep in rel else "(root)"
                with open(path, encoding="utf-8") as f:
                    yield rel, top, NOISE.sub(" ", f.read())


def named_types(code):
    """Words that can name a type here: not a call, not an assignment, not a name being declared."""
    found = set()
    for m in WORD.finditer(code):
        after = code[m.end():m.end() + 2].lstrip()
        before = BEFORE.search(code, 0, m.start())
        prior = before.group(1) if before else ""
        if after.startswith("(") and prior != "new":
            continue
        if after.startswith("=") and not after.startswith(("==", "=>")):
            continue
        # A value, not a type: compared, tested, or the end of a statement.
        tail = code[m.end():m.end() + 4].lstrip()
        if tail.startswith(("??", "?.", "==", "!=", "is ")):
            continue
        if after.startswith(";") and prior not in ("is", "as", "new", "typeof", "nameof", "default"):
            continue
        declares = prior and prior not in KEYWORDS and (not prior[0].isalnum() or prior[0].isupper() or prior in ("int", "float", "bool", "string", "var"))
        if declares and after[:1] in (";", ",", ")", "{", ":", "=", ""):
            continue
        found.add(m.group(1))
    return found


def scan(project):
    files = list(sources(project))
    # (namespace, type) -> folders that declare it
    owners = defaultdict(set)
    for rel, top, code in files:
        ns = NAMESPACE.search(code)
        for t in DECLARED.findall(code):
            owners[(ns.group(1) if ns else "", t)].add(top)
    by_name = defaultdict(list)
    for (ns, t), tops in owners.items():
        by_name[t].append((ns, tops))

    edges = defaultdict(lambda: defaultdict(set))  # a -> b -> {"file: Type"}
    for rel, top, code in files:
        ns = NAMESPACE.search(code)
        own = ns.group(1) if ns else ""
        visible = {".".join(own.split(".")[:i]) for i in range(len(own.split(".")) + 1)}
        statics = set()
        for static, name in USING.findall(code):
            (statics if static else visible).add(name)
        body = ENUM_BODY.sub(r"\1{}", USING.sub(" ", code))
        # A type the file declares itself (a nested record, say) hides any other of its name.
        own_types = set(DECLARED.findall(code))
        used = set()
        for t in named_types(body) - own_types:
            for ns_, tops in by_name.get(t, []):
                if ns_ in visible:
                    used.update((b, t) for b in tops)
        for prefix, t in QUALIFIED.findall(body):
            if t in own_types:
                continue
            for ns_, tops in by_name.get(t, []):
                written = prefix.rstrip(".")
                if ns_ == written or ns_.endswith("." + written):
                    used.update((b, t) for b in tops)
        for full in statics:
            ns_, _, t = full.rpartition(".")
            used.update((b, t) for b in owners.get((ns_, t), ()))
        for b, t in used:
            if b != top:
                edges[top][b].add(f"{rel}: {t}")
    return edges


def loops(edges):
    """Tarjan's strongly connected components with more than one folder."""
    index, low, stack, on, out = {}, {}, [], set(), []
    nodes = sorted(set(edges) | {b for a in edges for b in edges[a]})

    def visit(v):
        index[v] = low[v] = len(index)
        stack.append(v)
        on.add(v)
        for w in sorted(edges.get(v, {})):
            if w not in index:
                visit(w)
                low[v] = min(low[v], low[w])
            elif w in on:
                low[v] = min(low[v], index[w])
        if low[v] == index[v]:
            group = []
            while True:
                w = stack.pop()
                on.discard(w)
                group.append(w)
                if w == v:
                    break
            if len(group) > 1:
                out.append(sorted(group))

    sys.setrecursionlimit(10000)
    for v in nodes:
        if v not in index:
            visit(v)
    return sorted(out)


def report(project):
    name = os.path.basename(os.path.normpath(project))
    edges = scan(project)
    groups = loops(edges)
    print(f"{name}: {len(groups)} cycle group(s)")
    for group in groups:
        print("  " + ", ".join(group))
        pairs = [f"{a} ⇄ {b}" for a in group for b in group if a < b and b in edges.get(a, {}) and a in edges.get(b, {})]
        if pairs:
            print("    both ways: " + "; ".join(pairs))
        for a in group:
            for b in group:
                if b in edges.get(a, {}):
                    seen = sorted(edges[a][b])
                    more = f" (+{len(seen) - EXAMPLES} more)" if len(seen) > EXAMPLES else ""
                    print(f"    {a} -> {b}: {'; '.join(seen[:EXAMPLES])}{more}")
    return len(groups)


def main(args):
    projects = args or sorted(os.path.join(ROOT, d) for d in os.listdir(ROOT) if os.path.isdir(os.path.join(ROOT, d)))
    found = sum(report(p) for p in projects)
    return 1 if found else 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
