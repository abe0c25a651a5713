#!/usr/bin/env python3
"""Make a project's public types internal where nothing above it needs them.

Every top-level public type of the project is turned internal, then the whole solution is
built; each type the compiler names in an error (inaccessible from a higher project, or less
accessible than a public member that uses it) goes back to public, and the build runs again
until it is clean. The compiler decides, not a reading of the text. Tests, bench and hardening
see the internals, so they do not keep a type public unless a public member of theirs shows it.

Usage: tools/internalize.py PROJECT_DIR   (e.g. src/Cloudrail.Engine)
Prints the types kept public, with the first error that kept each, and the counts.
"""

import os
import re
import subprocess
import sys

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
DECL = re.compile(r'^public ((?:(?:static|sealed|abstract|partial|readonly|unsafe|ref|record)\s+)*'
                  r'(?:class|struct|interface|enum|record|delegate\s+[\w<>\[\],.? ]+?)\s+)(\w+)')
NAMESPACE = re.compile(r'^namespace\s+([\w.]+)\s*;', re.M)
ERROR = re.compile(r'^(.*?)\((\d+),\d+\): error (\w+): (.*?)(?: \[[^\]]*\])?$')
QUOTED = re.compile(r"'([^']+)'")
EXTENSION = re.compile(r"extension method '(\w+)'")


def sources(project):
    for folder, dirs, files in os.walk(project):
        dirs[:] = sorted(d for d in dirs if d not in ("bin", "obj"))
        for name in sorted(files):
            if name.endswith(".cs"):
                yield os.path.join(folder, name)


def public_types(project):
    """Full name -> list of (file, line index) of its top-level public declarations."""
    types = {}
    for path in sources(project):
        text = open(path, encoding="utf-8").read()
        match = NAMESPACE.search(text)
        namespace = match.group(1) + "." if match else ""
        for i, line in enumerate(text.split("\n")):
            decl = DECL.match(line)
            if decl:
                types.setdefault(namespace + decl.group(2), []).append((path, i))
    return types


def set_access(parts, word):
    for path, i in parts:
        lines = open(path, encoding="utf-8").read().split("\n")
        lines[i] = re.sub(r'^(public|internal) ', word + " ", lines[i])
        open(path, "w", encoding="utf-8").write("\n".join(lines))


def build():
    run = subprocess.run(["dotnet", "build", os.path.join(ROOT, "Cloudrail.sln"), "-nologo",
                          "-clp:NoSummary", "-v", "q"], capture_output=True, text=True, cwd=ROOT)
    errors = []
    for line in run.stdout.splitlines():
        match = ERROR.match(line.strip())
        if match:
            errors.append(match.groups())
    if run.returncode != 0 and not errors:
        sys.exit("build failed without compiler errors:\n" + run.stdout[-3000:])
    return sorted(set(errors))


def named(message, internal):
    """The internal types an error message names: by full name, else by simple name."""
    found = set()
    for quoted in QUOTED.findall(message):
        for name in internal:
            if re.search(r'(?<![\w.])' + re.escape(name) + r'(?!\w)', quoted):
                found.add(name)
    if found:
        return found
    words = set(re.findall(r'\w+', " ".join(QUOTED.findall(message))))
    return {name for name in internal if name.rsplit(".", 1)[-1] in words}


def with_extension(method, internal, types):
    pattern = re.compile(r'\b' + re.escape(method) + r'\s*(<[^>]*>)?\s*\(\s*(\[[^\]]*\]\s*)*this\b')
    return {name for name in internal
            if any(pattern.search(open(path, encoding="utf-8").read()) for path, _ in types[name])}


def declared_at(path, line, internal, types):
    """The internal type whose declaration encloses a line of one of the project's files."""
    best = None
    for name in internal:
        for file, i in types[name]:
            if os.path.samefile(file, path) and i < line and (best is None or i > best[1]):
                best = (name, i)
    return {best[0]} if best else set()


def main():
    if len(sys.argv) != 2:
        sys.exit(__doc__)
    project = os.path.abspath(sys.argv[1])
    types = public_types(project)
    internal = set(types)
    for name in internal:
        set_access(types[name], "internal")
    kept = {}
    while True:
        errors = build()
        if not errors:
            break
        back, unknown = {}, []
        for path, line, code, message in errors:
            names = named(message, internal)
            extension = EXTENSION.search(message)
            if not names and extension:
                names = with_extension(extension.group(1), internal, types)
            if not names and os.path.exists(path):
                names = declared_at(path, int(line) - 1, internal, types)
            if not names:
                unknown.append(f"{path}({line}): {code}: {message}")
            for name in names:
                back.setdefault(name, f"{os.path.relpath(path, ROOT)}({line}): {code}: {message}")
        # An error that names no type usually follows from one that does; stop only when none does.
        if not back:
            sys.exit("cannot tell which types these errors need public:\n" + "\n".join(unknown))
        for name, reason in sorted(back.items()):
            set_access(types[name], "public")
            internal.discard(name)
            kept[name] = reason
        print(f"{len(back)} back to public, {len(internal)} internal", file=sys.stderr)
    for name, reason in sorted(kept.items()):
        print(f"public  {name}\n        {reason}")
    print(f"{os.path.basename(project)}: {len(types)} public before, {len(types) - len(internal)} after")


main()
